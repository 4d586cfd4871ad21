namespace LevelGen;

/// <summary>A sketch that cannot be drafted, with the reason for the author.</summary>
internal sealed class SketchException(string message) : Exception(message);
