namespace Nuvo.Internal;

/// <summary>The ads configuration is not in its format; the message names what is wrong.</summary>
public sealed class AdsConfigException : FormatException
{
    public AdsConfigException(string message) : base("Invalid ads configuration: " + message)
    {
    }

    public AdsConfigException(string message, Exception inner) : base("Invalid ads configuration: " + message, inner)
    {
    }
}
