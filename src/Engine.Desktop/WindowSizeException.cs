namespace Engine.Desktop;

/// <summary>A window size the graphics device cannot draw; the message names the limit.</summary>
internal sealed class WindowSizeException(string message) : Exception(message);
