/*
 * Checks how the bubble divides its time between lines, when it hides, and when its callback runs.
 * Some tests go through the hero manager's ShowDialog, which leaves the bubble's node active; the
 * others call Show on the box directly and activate the node themselves first.
 */
using App;

namespace App.Tests.Level.Hero;

/// <summary>The speech bubble runs on frame time (tweens), so these tests step the host's frames.</summary>
public sealed class DialogBoxTests
{
    private static (HeroFixture Fixture, DialogBox Box) Open()
    {
        var f = new HeroFixture().Load("...", ".H.", "...");
        return (f, f.Hero.DialogBox!);
    }

    [Fact]
    public void Two_lines_in_four_seconds_show_two_seconds_each_then_the_bubble_hides()
    {
        var (f, box) = Open();
        f.Heroes.ShowDialog(4f, [CharacterDialog.KillAllEnemies, CharacterDialog.WalkThroughTheGate]);
        Assert.True(box.Node.ActiveSelf);

        // Checks fall 0.1 s either side of each change: at 1.9 s the first line still shows, at
        // 2.1 s the second, at 3.9 s the bubble is still up and at 4.1 s it is gone.
        f.Host.Step(0.1f);
        Assert.True(box.IsBackgroundShown);
        Assert.Equal(CharacterDialog.KillAllEnemies, box.ShownLine);
        f.Host.RunFor(1.8f);
        Assert.Equal(CharacterDialog.KillAllEnemies, box.ShownLine);
        f.Host.RunFor(0.2f);
        Assert.Equal(CharacterDialog.WalkThroughTheGate, box.ShownLine);
        f.Host.RunFor(1.8f);
        Assert.True(box.Node.ActiveSelf);
        f.Host.RunFor(0.2f);

        Assert.Null(box.ShownLine);
        Assert.False(box.Node.ActiveSelf);
    }

    [Fact]
    public void No_lines_show_and_hide_the_bubble_at_once_and_call_back()
    {
        var (f, box) = Open();
        var called = 0;
        box.Node.SetActive(true);
        box.Show(3f, [], () => called++);

        // One 20 ms frame is enough although 3 s were asked for: with no lines there is nothing to
        // wait for.
        f.Host.Step(0.02f);

        Assert.Equal(1, called);
        Assert.False(box.IsBackgroundShown);
        Assert.Null(box.ShownLine);
    }

    [Fact]
    public void Showing_again_stops_the_running_sequence_without_its_callback()
    {
        var (f, box) = Open();
        var first = 0;
        var second = 0;
        box.Node.SetActive(true);
        box.Show(2f, [CharacterDialog.FindAndDestroyGate], () => first++);
        f.Host.RunFor(1f);

        box.Show(2f, [CharacterDialog.KillAllEnemies], () => second++);
        f.Host.Step(0.02f);
        Assert.Equal(CharacterDialog.KillAllEnemies, box.ShownLine);
        // About 3.1 s have passed in all, beyond the 2 s end of the first sequence, so its
        // callback would have been counted had it still been running.
        f.Host.RunFor(2.1f);

        Assert.Equal(0, first);
        Assert.Equal(1, second);
    }

    [Fact]
    public void Without_a_hero_there_is_nothing_to_say()
    {
        var (f, box) = Open();
        // The box was fetched before this Pop because the fixture's Hero property throws once the
        // manager has no character.
        f.Heroes.Pop();
        f.Heroes.ShowDialog(1f, [CharacterDialog.KillAllEnemies]);
        f.Host.Step(0.02f);
        Assert.Null(box.ShownLine);
    }
}
