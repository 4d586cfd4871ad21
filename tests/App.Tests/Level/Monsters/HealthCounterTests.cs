/*
 * Checks the health counter shown over a monster, first the pure scale curve and then a counter
 * node driven through a headless host. Assigning Heart drives the counter, and host frames then
 * carry the pop through to its end, so the tests assign first and run time afterwards.
 */
using App;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;

namespace App.Tests.Level.Monsters;

public class HealthCounterTests
{
    private static (HeadlessHost Host, HealthMonsterRenderer Counter, TextRenderer Text) Make()
    {
        var host = new HeadlessHost();
        var node = host.Scene.CreateRoot("Counter");
        var text = node.CreateChild("Text").Add<TextRenderer>();
        var counter = node.Add<HealthMonsterRenderer>();
        return (host, counter, text);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(HealthMonsterRenderer.POP_SECONDS, HealthMonsterRenderer.POP_SCALE)]
    [InlineData(1f, HealthMonsterRenderer.POP_SCALE)]
    [InlineData(HealthMonsterRenderer.POP_SECONDS * 2 + HealthMonsterRenderer.HOLD_SECONDS, 0f)]
    public void The_pop_grows_holds_and_shrinks(float seconds, float scale) =>
        Assert.Equal(scale, HealthMonsterRenderer.ScaleAt(seconds), 3);

    [Fact]
    public void A_non_fatal_hit_shows_the_health_left_for_two_seconds_and_a_kill_hides_it()
    {
        // The first value, 3, shows nothing; the drop to 2 does. The two runs reach 1.0 s and 2.1
        // s after the hit, on either side of the two-second life.
        var (host, counter, text) = Make();
        counter.Heart = 3;
        Assert.False(counter.IsShown);
        counter.Heart = 2;
        Assert.True(counter.IsShown);
        Assert.Equal("2", text.Text);
        host.RunFor(1.0);
        Assert.True(counter.Node.ActiveSelf);
        host.RunFor(1.1);
        Assert.False(counter.Node.ActiveSelf);

        counter.Heart = 1;
        host.RunFor(0.1);
        counter.Heart = 0;
        Assert.False(counter.IsShown);
        Assert.False(counter.Node.ActiveSelf);
    }

    [Fact]
    public void Hits_once_warm_allocate_nothing()
    {
        var (host, counter, _) = Make();
        counter.Heart = 9;
        // Runs the same values 8 to 1 as the measured loop, so whatever is created on first use
        // exists before the byte count is taken.
        for (var warm = 8; warm > 0; warm--) { counter.Heart = warm; host.Steps(5); }
        counter.Heart = 9;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var h = 8; h > 0; h--) { counter.Heart = h; host.Steps(5); }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
