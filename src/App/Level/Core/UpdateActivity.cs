namespace App;

/// <summary>Runs every registered entity's update callbacks, from the last position down (appends during the pass are not visited); idle ones are passed by.</summary>
public sealed class UpdateActivity : IActivity
{
    private readonly IEntityManager _manager;

    public UpdateActivity(IEntityManager manager) => _manager = manager;

    public void ProcessUpdate(float delta)
    {
        var components = _manager.FindComponents<UpdateComponent>();
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (i >= components.Count) continue;
            var component = components[i];
            if (!component.IsIdle) component.ProcessUpdate(delta);
        }
    }
}
