namespace Norvik.World.Enemies;

/// <summary>Removes its object once the player has left it far behind, or once it has been switched off as a corpse.</summary>
public class Straggler : SceneComponent
{
    public const float Range = 110;

    internal static bool IsPlayerWithin(float range, Transform place) =>
        ServiceLocator.Resolve<PlayerBody>() is { } player && Vector3.Distance(player.mover.Transform.Position, place.Position) < range;

    protected override void OnFrame()
    {
        if (!IsPlayerWithin(Range, Transform))
            Object.Destroy();
    }

    protected override void OnDisable()
    {
        if (!Object.ActiveSelf)
            Object.Destroy();
    }
}
