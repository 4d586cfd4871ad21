/*
 * Keeps the tutorial flags in memory and hands the whole record to the data manager on each
 * completion. Until Initialize has finished, the flags are an empty record, which the loaded one
 * then replaces.
 */
using Nuvo;

namespace App;

/// <summary>Tutorial flags in the "tutorial_manager" record, e.g. {"flags":{"FirstMessages":true}}.</summary>
public sealed class DefaultTutorialManager : ITutorialManager
{
    public const string DATA_KEY = "tutorial_manager";

    private readonly IDataManager _dataManager;
    private Task<bool>? _initializer;
    private Data _data = new();

    public DefaultTutorialManager(IDataManager dataManager) => _dataManager = dataManager;

    public sealed class Data
    {
        public Dictionary<TutorialFlag, bool>? flags = new();
    }

    /// <summary>
    /// Repeated calls share one task, so the record loads once; a failed load stays cached and is
    /// not retried.
    /// </summary>
    public Task<bool> Initialize() => _initializer ??= InitializeAsync();

    public void Destroy()
    {
    }

    public bool IsCompleted(TutorialFlag flag) => _data.flags != null && _data.flags.TryGetValue(flag, out var done) && done;

    public void Completed(TutorialFlag flag)
    {
        (_data.flags ??= new())[flag] = true;
        _dataManager.Set(DATA_KEY, _data);
    }

    private async Task<bool> InitializeAsync()
    {
        await _dataManager.Initialize();
        var loaded = _dataManager.Get(DATA_KEY, new Data());
        _data = loaded ?? new Data();
        // A loaded record can still hold null flags.
        _data.flags ??= new();
        return true;
    }
}
