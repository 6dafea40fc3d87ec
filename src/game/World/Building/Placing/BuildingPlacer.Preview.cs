/*
 * Shows where a part would go and, on Confirm, builds or moves it there. Each frame in PLACE mode,
 * UpdatePreview makes a preview if there is none, asks Snapping for a spot, glides the preview
 * towards it and colours it by Judge's verdict. PlacePreview judges that spot again before acting.
 * MovedPart separates the two cases: when set, the built part is moved without payment; when null,
 * a part is built from SelectedPart and paid for.
 */
using Ferrow.Audio;
using Ventra.Effects;
using Ventra.Physics;

namespace Norvik.World.Building;

// Placing a new part, or one that has been picked up.
public sealed partial class BuildingPlacer
{
    private const float QuarterTurn = 90;

    /// <summary>How far the camera has to turn from the preview's heading before that follows.</summary>
    private const float HeadingSlack = 52;

    private const float GlideRate = 28;

    /// <summary>Lets the player stand on a floor's edge or lean on a wall's place.</summary>
    private const float TouchMargin = 0.04f;

    /// <summary>Rises where a part is placed or upgraded.</summary>
    public ParticleEffect? placingEffect;

    private readonly List<Collider> touching = [];
    /// <summary>
    /// The camera's yaw, rounded to quarter turns. The player's own turn is added on top, so it
    /// survives a change of heading.
    /// </summary>
    private float heading;
    private float turn;

    /// <summary>The template that is placed next.</summary>
    public BuildingPart? SelectedPart { get; private set; }

    public BuildingPart? CurrentPreview { get; private set; }

    /// <summary>The built part that the preview stands in for. It stays where it is until the new place is confirmed.</summary>
    public BuildingPart? MovedPart { get; private set; }

    /// <summary>Where the part would go; the preview glides there.</summary>
    public Spot PreviewSpot { get; private set; }

    public void SelectBuildingPart(BuildingPart part)
    {
        // The old preview has to go first: UpdatePreview makes a new one only when CurrentPreview
        // is null.
        ClearPreview();
        (SelectedPart, turn) = (part, 0);
    }

    /// <summary>The turn counts from the camera's heading, so an unturned wall always faces the player.</summary>
    public void RotatePreview(bool reverse = false) => turn += (CurrentPreview?.m_RotationStep ?? 0) * (reverse ? -1 : 1);

    private void UpdatePreview(BuildAim aim)
    {
        // The part being moved may be gone by now. The switch to EDIT clears the preview, and the
        // mode check below then ends this frame's work.
        if (MovedPart is { IsBuilt: false })
            ChangeBuildMode(BuildMode.EDIT);
        if (m_BuildMode != BuildMode.PLACE || (MovedPart ?? SelectedPart) is not { } original)
            return;

        bool isNew = CurrentPreview is null;
        var preview = CurrentPreview ??= NewPreview(original);
        // The slack exceeds half a quarter turn, so the heading does not flicker near 45 degrees.
        // From 0, a yaw of 50 changes nothing and 53 gives 90; going back to 0 takes a yaw below
        // 38.
        if (MathF.Abs(Scalar.DeltaAngle(heading, aim.Yaw)) > HeadingSlack)
            heading = MathF.Round(aim.Yaw / QuarterTurn) * QuarterTurn;
        PreviewSpot = new Snapping(Manager, area, preview, MovedPart).Find(aim, heading + turn, PreviewSpot);
        // A new preview jumps straight to its spot. After that it covers a share that depends on
        // the frame time, about 0.37 at 60 frames a second, so the glide looks alike at other
        // frame rates.
        Glide(preview.Transform, isNew ? 1 : 1 - MathF.Exp(-GlideRate * Clock.UnscaledDelta));
        preview.Mark(CanPlace(preview) ? PartMark.Fits : PartMark.Refused);
    }

    private static BuildingPart NewPreview(BuildingPart original)
    {
        var preview = original.Instantiate();
        preview.ChangeModel(original.m_ModelSettings.m_ModelIndex);
        preview.ChangeState(PartState.PREVIEW);
        return preview;
    }

    private void Glide(Transform preview, float share) => preview.SetPose(
        Vector3.Lerp(preview.Position, PreviewSpot.Position, share), Quaternion.Slerp(preview.Rotation, PreviewSpot.Rotation, share));

    private bool CanPlace(BuildingPart preview)
    {
        Refusal = Judge(preview, PreviewSpot);
        onPlacingValid.Invoke(Refusal == Refusal.None);
        return Refusal == Refusal.None;
    }

    /// <summary>
    /// The first reason that applies wins. A part being moved skips the unique and cost checks,
    /// since it already stands and is not paid for again.
    /// </summary>
    private Refusal Judge(BuildingPart part, Spot spot)
    {
        if (MovedPart is null && part.Basics.m_UniqueBuild && Manager.IsStanding(part.Identifier))
            return Refusal.AlreadyBuilt;

        bool needsFloor = part.m_Fits is SocketKind.None or SocketKind.Cell;
        if (!spot.IsCarried || (needsFloor && !BuildingSupport.HasFloorUnder(part, spot, Manager.Parts)))
            return Refusal.Unsupported;
        if (Meets(part.Basics.m_Clearance, spot, GameLayers.Aboard | LayerSet.Of(GameLayers.Enemy)))
            return Refusal.Blocked;

        var bounds = part.m_ModelSettings.m_ModelBounds;
        // The box loses 0.04 m on each side, so one 2 m wide is tested as 1.92 m.
        if (Meets(Bounds.Around(bounds.Centre, bounds.Size - new Vector3(2 * TouchMargin)), spot, LayerSet.Of(GameLayers.Player)))
            return Refusal.PlayerInTheWay;
        return MovedPart is not null || part.Basics.HasRequiredResources() ? Refusal.None : Refusal.TooExpensive;
    }

    private bool Meets(Bounds box, Spot spot, LayerSet layers)
    {
        Overlap.Box(spot.ToWorld(box.Centre), box.Size / 2, spot.Rotation, touching, layers, Triggers.Ignore);
        foreach (var collider in touching)
        {
            // The moved part still stands at its old place, and its own colliders must not block a
            // short move.
            if (MovedPart is null || !collider.Transform.IsWithin(MovedPart.Transform))
                return true;
        }

        return false;
    }

    private void PlacePreview()
    {
        if (CurrentPreview is not { } preview || MovedPart is { IsBuilt: false })
            return;

        if (!CanPlace(preview))
        {
            LogRefusal(preview);
            return;
        }

        var placed = MovedPart is { } moved ? PutDown(moved) : Build(SelectedPart!);
        Celebrate(placed, "Build");
        onBuildPlaced.Invoke(placed);
        if (placed.Basics.m_UniqueBuild)
            CancelAll();
    }

    private BuildingPart Build(BuildingPart template)
    {
        // Takes the spot that was judged, not the preview's pose, which may still be gliding
        // there.
        var part = Manager.PlaceBuildingPart(template, PreviewSpot.Position, PreviewSpot.Rotation);
        part.Basics.ConsumeResources();
        return part;
    }

    private BuildingPart PutDown(BuildingPart moved)
    {
        Manager.MoveBuildingPart(moved, PreviewSpot.Position, PreviewSpot.Rotation);
        // Also destroys the preview, clears MovedPart and puts the part back to PLACED.
        ChangeBuildMode(BuildMode.EDIT);
        return moved;
    }

    private void Celebrate(BuildingPart part, string sound)
    {
        ServiceLocator.Resolve<AudioService>()?.Play(sound, part.Transform.Position);
        var halfWidth = part.Transform.Right * part.m_ModelSettings.m_ModelBounds.Size.X / 2;
        placingEffect?.Burst(part.Transform.Position - halfWidth, Vector3.Up);
        placingEffect?.Burst(part.Transform.Position + halfWidth, Vector3.Up);
    }

    private void LogRefusal(BuildingPart preview)
    {
        if (Refusal == Refusal.AlreadyBuilt)
            Log.Info("Это уникальный итем и он уже был построен!");
        else if (Refusal == Refusal.TooExpensive && preview.Basics.m_ShowDebugs)
            Log.Warning("<b>Tektor</b>: Not enough resources to place.");
    }

    private void ClearPreview()
    {
        CurrentPreview?.Object.Destroy();
        Release(MovedPart);
        (CurrentPreview, MovedPart) = (null, null);
    }
}
