namespace Norvik.Onboarding;

/// <summary>Plays a timeline, which goes on to its end even if the step does not.</summary>
public class PlayCutscene : ComponentIdActionsBase
{
    /// <summary>A table cannot name one; unless set, it is the one beside the task component.</summary>
    public TimelinePlayer? director;

    public bool waitForEnd = true;

    private TaskRuntime? ctx;
    private bool isWaiting;

    public override bool HoldsStep => isWaiting;

    public override void Enter(TaskRuntime ctx)
    {
        this.ctx = ctx;
        var player = director ?? ctx.ResolveTransform(componentId)?.Get<TimelinePlayer>();
        player?.Play();
        isWaiting = waitForEnd && player is not null;
        if (waitForEnd)
            player?.Stopped.Add(OnStopped);
        else
            ctx.RequestStepComplete();
    }

    private void OnStopped(TimelinePlayer player)
    {
        player.Stopped.Remove(OnStopped);
        isWaiting = false;
        ctx?.RequestStepComplete();
    }
}
