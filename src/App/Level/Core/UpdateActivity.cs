namespace App;

/// <summary>Runs every registered entity's update callbacks, from the last position down (appends during the pass are not visited); idle ones are passed by.</summary>
public sealed class UpdateActivity : IActivity
{
    private readonly IEntityManager _manager;

    public UpdateActivity(IEntityManager manager) => _manager = manager;

    public void ProcessUpdate(float delta) => _manager.UpdateComponents(delta);
}
