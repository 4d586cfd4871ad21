namespace Engine.Tiles;

/// <summary>Content paths as map files name each other: '/' between folders, resolved without touching the disk.</summary>
internal static class ContentPath
{
    /// <summary>The path with '\' read as '/', and '.' and '..' folded; null when '..' climbs above its start or the path holds a control character.</summary>
    public static string? Normalize(string path)
    {
        if (path.Length == 0 || path.Any(char.IsControl)) return null;
        bool rooted = path[0] is '/' or '\\';
        var segments = new List<string>();
        foreach (string segment in path.Split('/', '\\'))
        {
            if (segment is "" or ".") continue;
            if (segment == "..")
            {
                if (segments.Count == 0) return null;
                segments.RemoveAt(segments.Count - 1);
                continue;
            }
            segments.Add(segment);
        }
        if (segments.Count == 0) return null;
        string joined = string.Join('/', segments);
        return rooted ? "/" + joined : joined;
    }

    /// <summary>A path named inside <paramref name="file"/>, taken relative to that file's folder; null when it is absolute or leads above the content root.</summary>
    public static string? ResolveSibling(string file, string relative)
    {
        if (relative.Length == 0 || relative[0] is '/' or '\\' || relative.Contains(':')) return null;
        int slash = file.LastIndexOf('/');
        return Normalize(slash < 0 ? relative : file[..(slash + 1)] + relative);
    }

    public static string FileNameWithoutExtension(string path)
    {
        string name = path[(path.LastIndexOfAny(['/', '\\']) + 1)..];
        int dot = name.LastIndexOf('.');
        return dot > 0 ? name[..dot] : name;
    }
}
