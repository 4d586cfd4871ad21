/*
 * Pins the timing rules of the level's scheduler. Timers are registered with a callback that
 * receives their key, and time passes only through ProcessUpdate, so each test controls exactly
 * what a pass sees. Many cases create or clear timers from inside a callback, where a new timer
 * stays pending until the pass is over.
 */
using App;

namespace App.Tests.Level;

public class ScheduleManagerTests
{
    [Fact]
    public void A_one_shot_of_one_second_fires_in_the_third_pass_of_0_4_and_its_key_is_gone()
    {
        var s = new DefaultScheduleManager();
        var fired = 0;
        var key = s.ScheduleOnce(1f, _ => fired++);
        // Two passes reach 0.8 s, short of the second; the third reaches 1.2 s and fires.
        s.ProcessUpdate(0.4f);
        s.ProcessUpdate(0.4f);
        Assert.Equal(0, fired);
        s.ProcessUpdate(0.4f);
        Assert.Equal(1, fired);
        Assert.Equal(0, s.Count);
        // Keys count upward, and a finished timer's key is not handed out again, so an old key
        // cannot clear a newer timer.
        Assert.Equal(key + 1, s.ScheduleOnce(1f, _ => { }));
    }

    [Fact]
    public void A_repeating_timer_fires_as_often_as_one_frame_allows_and_carries_the_rest()
    {
        var s = new DefaultScheduleManager();
        var fired = 0;
        s.Schedule(0.5f, _ => fired++);
        // 1.3 s holds two intervals of 0.5 and leaves 0.3. Adding 0.19 gives 0.49, still too
        // little, and another 0.02 gives 0.51 and the third call.
        s.ProcessUpdate(1.3f);
        Assert.Equal(2, fired);
        s.ProcessUpdate(0.19f);
        Assert.Equal(2, fired);
        s.ProcessUpdate(0.02f);
        Assert.Equal(3, fired);
    }

    [Fact]
    public void A_timer_made_in_a_callback_waits_for_the_next_pass()
    {
        var s = new DefaultScheduleManager();
        var order = new List<string>();
        s.ScheduleOnce(0f, _ => { order.Add("f"); s.ScheduleOnce(0f, _ => order.Add("g")); });
        s.ProcessUpdate(0.1f);
        Assert.Equal(new[] { "f" }, order);
        s.ProcessUpdate(0.1f);
        Assert.Equal(new[] { "f", "g" }, order);
    }

    [Fact]
    public void A_timer_made_and_cleared_in_the_same_pass_never_fires()
    {
        var s = new DefaultScheduleManager();
        var fired = 0;
        s.ScheduleOnce(0f, _ =>
        {
            var k = s.ScheduleOnce(0f, _ => fired++);
            s.Clear(k);
        });
        s.ProcessUpdate(0.1f);
        s.ProcessUpdate(0.1f);
        s.ProcessUpdate(0.1f);
        Assert.Equal(0, fired);
        Assert.Equal(0, s.Count);
    }

    [Fact]
    public void A_repeating_timer_that_clears_itself_stops_at_once()
    {
        var s = new DefaultScheduleManager();
        var fired = 0;
        s.Schedule(0.1f, k => { fired++; s.Clear(k); });
        // A pass of 1 s has room for about ten intervals of 0.1, so the clear must also end the
        // repeats still due in this pass.
        s.ProcessUpdate(1f);
        s.ProcessUpdate(1f);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void Clearing_a_pending_timer_outside_a_pass_removes_it_and_clear_all_keeps_pending_ones()
    {
        var s = new DefaultScheduleManager();
        int pendingKey = -1, fired = 0, survivor = 0;
        s.ScheduleOnce(0f, _ =>
        {
            // Both timers are created in a callback and are therefore still pending when the first
            // pass ends. Clear removes the first by its key, while ClearAll leaves the second to
            // fire in the next pass.
            pendingKey = s.ScheduleOnce(0f, _ => fired++);
            s.ScheduleOnce(0f, _ => survivor++);
        });
        s.ProcessUpdate(0.1f);
        s.Clear(pendingKey);
        s.ClearAll();
        s.ProcessUpdate(0.1f);
        Assert.Equal(0, fired);
        Assert.Equal(1, survivor);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_repeating_timer_without_a_positive_interval_is_refused(float interval)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new DefaultScheduleManager().Schedule(interval, _ => { }));
    }
}
