using Ventra.Physics;

namespace Norvik.Items.Drops;

/// <summary>A drop in the scene. It sinks until it meets something, and opens like a box.</summary>
public class BaseDropView : InteractableObject
{
    private const float FallSpeed = 3;
    private const float RestingGap = 0.1f;

    protected DropItemData _dropItemData = null!;

    public DropItemData Drop => _dropItemData;

    public void Init(DropItemData dropItem)
    {
        _dropItemData = dropItem;
        Transform.Position = dropItem.localPosition.ToVentraVector3();
    }

    protected override void OnPhysicsStep()
    {
        if (!Probe.Ray(Transform.Position, Vector3.Down, out _, RestingGap, GameLayers.Solid, Triggers.Ignore))
            Transform.LocalPosition += Vector3.Down * (FallSpeed * Clock.Delta);
    }
}
