/*
 * Tests waits, delays and delayed actions on a simulated clock that HeadlessHost advances by steps
 * or seconds, so no test really waits. Each test starts its own host before it creates a timer or
 * task, and disposes of it at the end.
 */
namespace Norvik.Tests.Framework;

public class TimerTests
{
    [Fact]
    public void A_wait_counts_neither_paused_time_nor_the_time_scale()
    {
        using var host = HeadlessHost.Start();
        // Stops scaled time altogether, so the wait can only finish if it counts real time.
        Clock.Scale = 0;
        var timer = new TaskWithPause();
        var wait = timer.WaitForMilliseconds(200);

        host.Run(0.1f);
        timer.Pause();
        host.Run(5);
        timer.Resume();
        host.RunUntil(() => wait.IsCompleted);

        // 0.1 seconds before the pause, 5 during it and the remaining 0.1 after it make 5.2. The
        // upper bound leaves room for the length of the steps.
        Assert.InRange(Clock.RealTime, 5.2, 5.27);
    }

    [Fact]
    public void Stopping_completes_running_and_later_waits_until_a_restart_but_no_plain_delay()
    {
        using var host = HeadlessHost.Start();
        var wait = TaskTools.WaitForSeconds(10);
        var delay = TaskTools.DelaySeconds(10);

        TaskTools.taskController.Stop();
        // Resuming must not undo a stop, as the checks on both waits show.
        TaskTools.taskController.Resume();
        host.Step(2);

        Assert.True(wait.IsCompletedSuccessfully);
        Assert.True(TaskTools.WaitForSeconds(10).IsCompletedSuccessfully);
        Assert.False(delay.IsCompleted);

        // Only a restart makes new waits run their time again.
        host.Restart();
        Assert.False(TaskTools.WaitForSeconds(10).IsCompleted);
    }

    [Fact]
    public void A_delayed_action_runs_at_once_for_no_time_and_never_for_a_destroyed_component()
    {
        using var host = HeadlessHost.Start();
        var kept = new SceneObject("Kept").Add<RoutineRunner>();
        var doomed = new SceneObject("Doomed").Add<RoutineRunner>();
        var calls = new List<string>();

        TaskTools.Wait(kept, 0.5f, () => calls.Add("kept"));
        TaskTools.Wait(doomed, 0.5f, () => calls.Add("doomed"));
        // Runs inside the call itself, since the host has not advanced before the next assertion.
        TaskTools.Wait(0, () => calls.Add("now"));
        Assert.Equal(["now"], calls);

        // Destroyed before its half second is over, so the action is dropped although the 0.6
        // seconds below would suffice for both.
        doomed.Object.Destroy();
        host.Run(0.6f);
        Assert.Equal(["now", "kept"], calls);
    }

    [Fact]
    public void A_failing_delayed_action_is_logged()
    {
        using var host = HeadlessHost.Start();

        // Nobody awaits this action, so its exception would go unnoticed if it were not logged.
        TaskTools.Wait(0.01f, () => throw new InvalidOperationException("Oops"));

        Assert.Contains("Oops", Assert.Single(host.StepExpectingErrors(5)));
    }
}
