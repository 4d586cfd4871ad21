namespace App.Tests.UI;

/// <summary>One ordered record of what the fake services were asked to do, so tests can check the order across services.</summary>
internal sealed class Journal
{
    public List<string> Entries { get; } = new();

    public void Add(string entry) => Entries.Add(entry);

    public void Clear() => Entries.Clear();

    /// <summary>The entries that start with one of the prefixes, in order.</summary>
    public List<string> Only(params string[] prefixes) => Entries.Where(e => prefixes.Any(p => e.StartsWith(p, StringComparison.Ordinal))).ToList();
}
