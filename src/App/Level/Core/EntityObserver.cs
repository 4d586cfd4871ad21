namespace App;

/// <summary>The entity manager's observer record; it has no events.</summary>
public sealed class EntityObserver
{
}
