namespace Engine.Physics;

/// <summary>A queued start or end of a <see cref="ContactPair"/>.</summary>
internal readonly record struct ContactEvent(ContactPair Pair, bool IsStart);
