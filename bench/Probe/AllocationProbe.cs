using System.Diagnostics.Tracing;

namespace Bench.Probe;

/// <summary>
/// Finds what a warm loop allocates: bytes per round from the thread's allocation counter, and the types the
/// runtime's allocation sampling (one event per ~100 KB) names, counted over many rounds.
/// </summary>
internal sealed class AllocationProbe : EventListener
{
    private readonly Dictionary<string, int> _types = new();
    private bool _recording;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!_recording || e.EventName == null || !e.EventName.StartsWith("GCAllocationTick")) return;
        var i = e.PayloadNames!.IndexOf("TypeName");
        var name = i >= 0 ? e.Payload![i] as string ?? "?" : "?";
        lock (_types) _types[name] = _types.GetValueOrDefault(name) + 1;
    }

    // Compiler-made closure classes are named only by their place in the declaring type: name those types.
    private static string Owners(string type)
    {
        if (!type.StartsWith("<>")) return "";
        var owners = AppDomain.CurrentDomain.GetAssemblies()
            .SelectMany(a => { try { return a.GetTypes(); } catch { return []; } })
            .Where(t => t.Name == type && t.DeclaringType != null)
            .Select(t => t.DeclaringType!.FullName);
        return "  in " + string.Join(", ", owners);
    }

    public static void Measure(string what, Action round, int warm = 20, int rounds = 2000)
    {
        for (var i = 0; i < warm; i++) round();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) round();
        var perRound = (GC.GetAllocatedBytesForCurrentThread() - before) / 10.0;
        Console.WriteLine($"{what}: {perRound:F0} B per round");
        if (perRound == 0) return;
        using var probe = new AllocationProbe();
        probe._recording = true;
        for (var i = 0; i < rounds; i++) round();
        probe._recording = false;
        lock (probe._types)
            foreach (var (type, count) in probe._types.OrderByDescending(p => p.Value).Take(20))
                Console.WriteLine($"    {count,6}  {type}{Owners(type)}");
    }
}
