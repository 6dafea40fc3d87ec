/*
 * Decides on each frame whether the character stands on something, and nudges it off slopes too
 * steep to hold it. The mover's OnFrame calls CheckGround after applying gravity and before
 * moving, so the rest of that frame reads a fresh Grounded. The sphere overlap sets the flag; the
 * walker's own contact, TouchedGround, lets the layer update and the slide go ahead even when the
 * sphere finds nothing.
 */
using Ventra.Physics;

namespace Norvik.Character;

public sealed partial class Mover
{
    private const float WalkableNormalY = 0.7f;
    private const float SlipperyNormalY = 0.5f;
    private const float SlideSkinsPerFrame = 3;

    public bool Grounded = true;

    /// <summary>The sphere that feels for ground is centred this far below the feet.</summary>
    public float GroundedOffset = -0.14f;
    public LayerSet GroundLayers;

    private readonly Reactive<int> _currentGroundLayer = new(-1);
    private readonly List<Hit> _slopeHits = [];

    /// <summary>The layer of the ground that was last stood on; −1 before the first.</summary>
    public IReadOnlyReactive<int> CurrentGroundLayer => _currentGroundLayer;

    public bool IsGrounded() => Grounded;

    /// <summary>
    /// Searches anew on each call, so the result can be null although Grounded was true at the last
    /// check.
    /// </summary>
    public Collider? GetGroundCollider() => Grounded ? FindGround() : null;

    public SurfaceType GetCurrentSurface() => GetGroundCollider()?.Material?.Name switch
    {
        "Ground" => SurfaceType.Ground,
        "Metal" => SurfaceType.Metal,
        "Tile" => SurfaceType.Tile,
        "Wood" => SurfaceType.Wood,
        _ => SurfaceType.Default,
    };

    /// <summary>
    /// The negative offset puts the centre 0.14 above the feet; with a radius of 0.28 the sphere
    /// reaches 0.14 below them.
    /// </summary>
    private Collider? FindGround() =>
        Overlap.NearestInSphere(Transform.Position + (Vector3.Down * GroundedOffset), Controller.Radius, GroundLayers, Triggers.Ignore);

    private void CheckGround()
    {
        var ground = FindGround();
        Grounded = ground is not null;
        // In the air the layer keeps its last value.
        if (!Grounded && !Controller.TouchedGround)
        {
            return;
        }

        _currentGroundLayer.Value = ground?.Object.Layer ?? -1;
        if (Controller.Enabled)
        {
            SlideOffSteepSlope();
        }
    }

    private void SlideOffSteepSlope()
    {
        var start = Transform.Position + Vector3.Up;
        var others = ~LayerSet.Of(Object.Layer);
        Probe.SphereAll(start, Controller.Radius, Vector3.Down, _slopeHits, 1 - GroundedOffset, others, Triggers.Ignore);
        _slopeHits.RemoveAll(static hit => hit.Distance == 0);
        // Sliding takes a first hit steeper than 60° (normal Y below 0.5) and no hit flatter than
        // about 45° (above 0.7), so one firm foothold is enough to stay.
        if (_slopeHits is not [{ Normal: { Y: < SlipperyNormalY } normal }, ..]
            || _slopeHits.Exists(static hit => hit.Normal.Y > WalkableNormalY))
        {
            return;
        }

        Controller.Move((normal with { Y = -1 }).Normalized * Controller.Skin * SlideSkinsPerFrame);

        // Wedged in a crevice there is nowhere to slide to, and only a grounded character can jump out.
        Grounded &= Controller.TouchedGround;
    }
}
