namespace Nuvo.Internal;

/// <summary>The transport over the platform side's thread helper.</summary>
internal interface IThreadImpl
{
}
