namespace App;

/// <summary>
/// The first activity of each fixed step: input, the hero's movement by the speed formula, the camera. A stunned
/// hero does none of it. The hero walks (see <see cref="Character.Walk"/>): the next physics step carries it
/// the distance of the speed formula and blocks and bombs stop it there, so it never sinks into a wall.
/// </summary>
public sealed class CharacterActivity : IActivity
{
    private readonly ILevelManager _levelManager;
    private readonly IController _controller;
    private readonly ICamera _camera;

    public CharacterActivity(ILevelManager levelManager, IController controller, ICamera camera)
    {
        _levelManager = levelManager;
        _controller = controller;
        _camera = camera;
    }

    public void ProcessUpdate(float delta)
    {
        var manager = _levelManager.CharacterManager;
        if (manager.IsStunning) return;
        var character = manager.Character;
        if (character == null) return;

        _controller.Process(manager, delta);

        var direction = manager.Direction;
        if (VectorUtils.IsZero(direction))
        {
            manager.IsMoving = false;
        }
        else
        {
            var config = _levelManager.ConfigManager;
            var stat = manager.GetStats(CharacterStats.Speed);
            var speed = config.BaseMovementSpeed + config.BonusMovementSpeed * (stat - 1);
            manager.IsMoving = true;
            character.Walk(direction * speed * delta);
        }

        _camera.Process(character, delta);
    }
}
