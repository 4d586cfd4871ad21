/*
 * Checks which physics layer a walker gets from its abilities, and which other layers that layer
 * collides with. The first table goes from three flags to a layer, the second from a pair of
 * layers to whether they meet. Layer names and collision rules are static state shared by the
 * whole process, so the constructor rebuilds them; xUnit creates a new instance for each case,
 * which gives each one a fresh setup.
 */
using App;
using Engine.Physics;

namespace App.Tests.Level.Hero;

public sealed class WalkerLayerTests
{
    public WalkerLayerTests()
    {
        PhysicsLayers.Reset();
        LevelPhysicsLayers.Configure();
    }

    /// <summary>
    /// Passing through bombs outranks touching a new one: (true, false, true) gives "Ignore Bomb",
    /// so the first flag matters only when the third is false.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "Ignore Bomb and Soft Block")]
    [InlineData(true, true, false, "Ignore New Bomb and Soft Block")]
    [InlineData(true, false, true, "Ignore Bomb")]
    [InlineData(true, false, false, "Ignore New Bomb")]
    [InlineData(false, true, true, "Ignore Bomb and Soft Block")]
    [InlineData(false, true, false, "Ignore Soft Block")]
    [InlineData(false, false, true, "Ignore Bomb")]
    [InlineData(false, false, false, "Normal")]
    public void The_walker_layer_table(bool touchNewBomb, bool throughSoftBlock, bool throughBomb, string layer) =>
        Assert.Equal(layer, PhysicsLayers.LayerToName(PhysicsUtils.ComputeLayerMask(touchNewBomb, throughSoftBlock, throughBomb)));

    [Theory]
    [InlineData("Normal", "Default", true)]
    [InlineData("Normal", "Soft Block", true)]
    [InlineData("Normal", "New Bomb", true)]
    [InlineData("Normal", "Old Bomb", true)]
    [InlineData("Ignore New Bomb", "New Bomb", false)]
    [InlineData("Ignore New Bomb", "Old Bomb", true)]
    [InlineData("Ignore Bomb", "Old Bomb", false)]
    [InlineData("Ignore Bomb", "Soft Block", true)]
    [InlineData("Ignore Soft Block", "Soft Block", false)]
    [InlineData("Ignore Soft Block", "New Bomb", true)]
    [InlineData("Ignore Bomb and Soft Block", "Default", true)]
    [InlineData("Ignore Bomb and Soft Block", "Old Bomb", false)]
    [InlineData("Normal", "Normal", false)]
    [InlineData("Normal", "Ignore Bomb", false)]
    public void What_each_walker_layer_meets(string walker, string other, bool meets)
    {
        var a = PhysicsLayers.NameToLayer(walker);
        var b = PhysicsLayers.NameToLayer(other);
        Assert.Equal(!meets, PhysicsLayers.GetIgnoreLayerCollision(a, b));
        // The mask has one bit per layer, so bit b must be set exactly when the pair is not
        // ignored; both sources have to agree.
        Assert.Equal(meets, (PhysicsUtils.GetCollisionMask(a) & (1 << b)) != 0);
    }

    [Fact]
    public void Without_the_layers_set_up_a_walker_keeps_its_layer()
    {
        // Undoes the constructor's setup. The result -1 cannot be mistaken for a layer, as indices
        // start at 0.
        PhysicsLayers.Reset();
        Assert.Equal(-1, PhysicsUtils.ComputeLayerMask(false, false, false));
    }
}
