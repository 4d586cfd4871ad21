namespace Nuvo.Host;

/// <summary>Answers one bridge message: gets the tag and the message (for an asynchronous request, its inner message) and returns the reply.</summary>
public delegate string BridgeResponder(string tag, string message);
