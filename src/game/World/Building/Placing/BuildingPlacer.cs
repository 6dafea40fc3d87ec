using Ventra.Hosting;
using Ventra.Rendering;

namespace Norvik.World.Building;

/// <summary>The player's building tool. It follows the camera's aim, and <see cref="Confirm"/> does what its mode is for.</summary>
public sealed partial class BuildingPlacer : SceneComponent
{
    public readonly Signal<BuildMode> OnChangedBuildModeEvent = new();

    /// <summary>Raised when the player has built or moved a part, after any payment.</summary>
    public readonly Signal<BuildingPart> onBuildPlaced = new();

    /// <summary>Raised in every frame with a preview: whether it could be placed.</summary>
    public readonly Signal<bool> onPlacingValid = new();

    public readonly Signal<BuildingPart> OnUpgradedEvent = new();

    /// <summary>In the world. The middle of a new part has to lie inside it.</summary>
    public Bounds area;

    /// <summary>How far from the player things can be aimed at.</summary>
    public float reach = 6;

    /// <summary>How far from the player the preview stays while the aim meets nothing.</summary>
    public float restingDistance = 3.2f;

    static BuildingPlacer() => Host.Resetting += () => Instance = null;

    public static BuildingPlacer? Instance { get; private set; }

    public BuildMode m_BuildMode { get; private set; }

    /// <summary>The model that upgrading switches a part to.</summary>
    public int UpgradeTypeIndex { get; set; }

    /// <summary>As of the last frame.</summary>
    public Refusal Refusal { get; private set; } = Refusal.NoTarget;

    private static BuildingManager Manager => BuildingManager.Instance!;

    public void ChangeBuildMode(BuildMode mode, bool clearPreview = true)
    {
        if (clearPreview || mode != BuildMode.PLACE)
            ClearPreview();
        Aim(null);
        Refusal = Refusal.NoTarget;
        m_BuildMode = mode;
        OnChangedBuildModeEvent.Invoke(mode);
    }

    /// <summary>Leaves every mode. A part that was being moved stays where it was.</summary>
    public void CancelAll() => ChangeBuildMode(BuildMode.NONE);

    /// <summary>Places, destroys, picks up or upgrades, unless that is refused.</summary>
    public void Confirm()
    {
        switch (m_BuildMode)
        {
            case BuildMode.PLACE: PlacePreview(); break;
            case BuildMode.DESTROY: DestroyTarget(); break;
            case BuildMode.EDIT: EditTarget(); break;
            case BuildMode.UPGRADE: UpgradeTarget(); break;
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnAfterFrame()
    {
        if (m_BuildMode == BuildMode.NONE || Camera.Main is not { } camera)
            return;

        var aim = BuildAim.Through(camera, reach, restingDistance);
        if (m_BuildMode == BuildMode.PLACE)
            UpdatePreview(aim);
        else
            UpdateTarget(aim);
    }
}
