using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Nuvo;

/// <summary>Makes engine asset loads awaitable; the await resumes on the main thread.</summary>
public static class IEnumeratorAwaitExtensions
{
    /// <summary>
    /// Starts a routine on the main-thread dispatcher that waits for the load and then completes the awaiter.
    /// Needs the native plug-ins (and so the dispatcher) started first.
    /// </summary>
    public static SimpleCoroutineAwaiter<object?> GetAwaiter(this AssetLoadRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        var awaiter = new SimpleCoroutineAwaiter<object?>();
        Thread.RunOnLibraryThread(() => Thread.Dispatch(LoadRoutine(awaiter, request)));
        return awaiter;
    }

    private static IEnumerator LoadRoutine(SimpleCoroutineAwaiter<object?> awaiter, AssetLoadRequest request)
    {
        yield return request;
        awaiter.Complete(request.Asset, null);
    }

    /// <summary>An awaiter completed once by <see cref="Complete"/>; one awaiting party only.</summary>
    public sealed class SimpleCoroutineAwaiter<T> : INotifyCompletion
    {
        private Exception? _exception;
        private Action? _continuation;
        private T _result = default!;

        public bool IsCompleted { get; set; }

        public void OnCompleted(Action continuation) => _continuation = continuation;

        public T GetResult()
        {
            if (_exception != null) ExceptionDispatchInfo.Capture(_exception).Throw();
            return _result;
        }

        public void Complete(T result, Exception? exception)
        {
            IsCompleted = true;
            _exception = exception;
            _result = result;
            var continuation = _continuation;
            if (continuation != null) Thread.RunOnLibraryThread(continuation);
        }
    }
}
