using Ventra.Rendering;

namespace Norvik.World;

/// <summary>The player's guide arrow. It turns to its target, and outlines that while it is shown.</summary>
public class ArrowPointer : SceneComponent
{
    private const float OutlineWidth = 10;
    private const float ShortestDirectionSquared = 0.0001f;

    public bool flatRotation = true;
    public float hideDistance = 2;
    public SceneObject arrowView = null!;

    /// <summary>How far the arrow's tip lies from this object, so that it can be shortened when it points at the camera.</summary>
    public float tipReach = 2.7f;

    private Transform? target;
    private bool resetWhenNear;
    private float maxShowDistance = float.PositiveInfinity;
    private Outline? currentOutline;

    public Transform? Target => target;
    public Outline? CurrentOutline => currentOutline;

    /// <param name="newTarget">Null hides the arrow.</param>
    /// <param name="resetNear">Whether to forget the target once the player has reached it.</param>
    /// <param name="maxDistance">Beyond this the arrow is hidden.</param>
    public void SetTarget(Transform? newTarget, bool resetNear = false, float maxDistance = float.PositiveInfinity)
    {
        if (newTarget != target)
        {
            if (target.Exists())
                OutlineOf(target).Enabled = false;

            target = newTarget;
            currentOutline = null;
            EnableOutline();
        }

        resetWhenNear = resetNear;
        maxShowDistance = maxDistance;
        if (newTarget is null)
            SetArrowVisible(false);
    }

    public void SetArrowVisible(bool visible)
    {
        arrowView.SetActive(visible);
        currentOutline?.Enabled = visible;
    }

    public void EnableOutline()
    {
        if (!target.Exists())
            return;

        currentOutline ??= OutlineOf(target);
        currentOutline.Enabled = true;
        currentOutline.Mode = OutlineMode.VisibleParts;
        currentOutline.Width = OutlineWidth;
        currentOutline.Colour = Colour.Green;
    }

    public void DisableOutline()
    {
        currentOutline?.Enabled = false;
        currentOutline = null;
    }

    protected override void OnFrame()
    {
        // A destroyed target is no target; one that is only switched off is still pointed at.
        if (!target.Exists())
        {
            SetTarget(null);
            return;
        }

        var direction = target.Position - Transform.Position;
        float distance = direction.Length();
        if (distance <= hideDistance && resetWhenNear)
            SetTarget(null);

        bool visible = distance > hideDistance && distance <= maxShowDistance;
        SetArrowVisible(visible);
        if (flatRotation)
            direction = direction.Flat;
        if (visible && direction.LengthSquared() > ShortestDirectionSquared)
        {
            Transform.Rotation = Quaternion.Facing(direction);
            ArrowFraming.Fit(Transform, direction, tipReach, Camera.Main);
        }
    }

    private static Outline OutlineOf(Transform holder) => holder.Get<Outline>() ?? holder.Object.Add<Outline>();
}
