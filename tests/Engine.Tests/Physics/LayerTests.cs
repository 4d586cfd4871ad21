/*
 * Exercises the static PhysicsLayers table: its names, its pairs of layers that ignore each other,
 * the bit masks built from them, and its range checks. The table outlives a test, and xUnit
 * creates a new instance of the class per test, so the constructor and Dispose reset it on both
 * sides.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class LayerTests : IDisposable
{
    public LayerTests() => PhysicsLayers.Reset();

    public void Dispose() => PhysicsLayers.Reset();

    [Fact]
    public void Names_map_to_layers_and_unknown_names_to_minus_one()
    {
        PhysicsLayers.SetName(10, "New Bomb");

        Assert.Equal(10, PhysicsLayers.NameToLayer("New Bomb"));
        Assert.Equal("New Bomb", PhysicsLayers.LayerToName(10));
        Assert.Equal(0, PhysicsLayers.NameToLayer("Default"));
        Assert.Equal(-1, PhysicsLayers.NameToLayer("Old Bomb"));
        Assert.Equal(-1, PhysicsLayers.NameToLayer(""));
        // A name without a layer adds no bit, so the mask holds bit 10 alone.
        Assert.Equal(1 << 10, PhysicsLayers.GetMask("New Bomb", "Missing"));
    }

    [Fact]
    public void Ignoring_is_symmetric_and_shows_in_both_masks()
    {
        // Layer 31 is the sign bit of an int mask, so this pair also covers the mask turning from
        // negative to positive.
        PhysicsLayers.IgnoreLayerCollision(3, 31);

        Assert.True(PhysicsLayers.GetIgnoreLayerCollision(31, 3));
        Assert.Equal(0, PhysicsLayers.GetCollisionMask(3) & (1 << 31));
        Assert.Equal(0, PhysicsLayers.GetCollisionMask(31) & (1 << 3));
        // -1 has all 32 bits set: a layer outside the pair still collides with everything.
        Assert.Equal(-1, PhysicsLayers.GetCollisionMask(4));

        // The pair is given in the other order, so undoing it must not depend on which layer was
        // named first.
        PhysicsLayers.IgnoreLayerCollision(31, 3, ignore: false);
        Assert.False(PhysicsLayers.GetIgnoreLayerCollision(3, 31));
        Assert.Equal(-1, PhysicsLayers.GetCollisionMask(3));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    public void Layers_outside_0_to_31_are_refused(int layer)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => PhysicsLayers.SetName(layer, "x"));
        Assert.Throws<ArgumentOutOfRangeException>(() => PhysicsLayers.IgnoreLayerCollision(0, layer));
        // The setter itself refuses the value, before the collider has been added to a node.
        Assert.Throws<ArgumentOutOfRangeException>(() => new BoxCollider2D().Layer = layer);
    }
}
