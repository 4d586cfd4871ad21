namespace Nuvo.Internal;

/// <summary>The transport under the message bridge.</summary>
internal interface IMessageBridgeImpl
{
    string Call(string tag, string message);
}
