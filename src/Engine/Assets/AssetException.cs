namespace Engine.Assets;

/// <summary>A missing or malformed asset; the message names the file or key and the reason.</summary>
public class AssetException : Exception
{
    public AssetException(string message, Exception? inner = null) : base(message, inner) { }
}
