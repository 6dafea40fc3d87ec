namespace Norvik.Onboarding;

/// <summary>Met once the player is that far from where the step found them, and has turned the view that much, by whatever means.</summary>
public class WaitForMovement : PolledCondition
{
    public float metres;
    public float degrees;

    private Vector3 start;
    private Vector3 startView;

    private static PlayerBody Player => ServiceLocator.Require<PlayerBody>();

    public override bool IsMet(TaskRuntime ctx) =>
        (Player.mover.Transform.Position - start).Flat.Length() >= metres && Player.cameraTarget.Forward.AngleTo(startView) >= degrees;

    protected override void Listen(TaskRuntime ctx)
    {
        (start, startView) = (Player.mover.Transform.Position, Player.cameraTarget.Forward);
        base.Listen(ctx);
    }
}
