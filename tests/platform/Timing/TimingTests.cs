/*
 * Steps a headless host by frames or seconds and checks when tweens, delays and routines advance,
 * finish or are dropped. Callbacks write to local variables, which the assertions read after the
 * steps. Work only moves on while the host is stepped, so the number of steps before an assertion
 * is part of what it proves.
 */
using Ventra.Hosting;

namespace Norvik.Tests.Platform.Timing;

public class TimingTests
{
    [Fact]
    public void Frozen_time_holds_tweens_but_not_delayed_calls_or_awaited_delays()
    {
        using var host = HeadlessHost.Start();
        float value = 0;
        bool called = false;
        Clock.Scale = 0;
        Tween.Value(0, 1, 0.5f, v => value = v);
        Tween.Delay(1, () => called = true);
        var delay = Clock.Delay(1000);

        // Sixty steps make one second, so neither the one-second call nor the 1000-millisecond
        // delay may be done after 59.
        host.Step(59);
        Assert.False(called || delay.IsCompleted);
        host.Step();

        Assert.True(called && delay.IsCompleted);
        Assert.Equal(0, value);
    }

    [Fact]
    public void A_tween_back_and_forth_ends_where_it_began_and_a_killed_or_orphaned_one_never_completes()
    {
        using var host = HeadlessHost.Start();
        List<string> completed = [];
        var transforms = new[] { "looped", "killed", "destroyed" }.Select(name => new SceneObject(name).Transform).ToArray();
        // Two legs of half a second each: up by 0.5 s, back at the start by 1 s.
        foreach (var transform in transforms)
            transform.TweenPosition(Vector3.Up, 0.5f).BackAndForth(2).Then(() => completed.Add(transform.Object.Name));

        host.Run(0.5f);
        // Killed at the top of its path, this one must stay at Up instead of jumping to either
        // end.
        Tween.KillAll(transforms[1]);
        transforms[2].Object.Destroy();
        host.Run(0.5f);

        Assert.Equal(["looped"], completed);
        Near.Equal(Vector3.Zero, transforms[0].Position);
        Near.Equal(Vector3.Up, transforms[1].Position);
    }

    [Fact]
    public void A_routine_starts_at_once_and_ends_when_its_object_is_deactivated()
    {
        using var host = HeadlessHost.Start();
        var owner = new SceneObject("a").Add<Bare>();
        int ticks = 0;

        owner.StartRoutine(Tick());
        host.Run(2.5f);
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        host.Run(2);

        // Ticks fall at 0, 1 and 2 seconds. Reactivating the object must not resume the routine,
        // or the last two seconds would add more.
        Assert.Equal(3, ticks);

        IEnumerator<Wait> Tick()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void A_stall_is_not_caught_up_and_nothing_pending_survives_a_restart()
    {
        using var host = HeadlessHost.Start();
        bool ran = false;
        Tween.Delay(1, () => ran = true);

        // One single frame of 30 seconds, which the clock must cut to its longest allowed frame.
        Host.Step(30);
        Assert.Equal(Clock.LongestFrame, Clock.Time);
        MainThread.Context.Post(() => ran = true);
        host.Restart();
        host.Run(2);

        Assert.False(ran);
    }

    private sealed class Bare : SceneComponent;
}
