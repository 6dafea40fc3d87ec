using Ferrow.Audio;
using Ventra.Hosting;

namespace Norvik.World.Building;

/// <summary>Knows every kind of part and every part that stands. It checks no rules and takes no payment: the placer does.</summary>
public sealed class BuildingManager : SceneComponent
{
    /// <summary>The folder of the asset registry that holds the parts' templates, each under its identifier.</summary>
    public const string TemplateFolder = "Building";

    /// <summary>Raised with every part that is built, moved or loaded.</summary>
    public readonly Signal<BuildingPart> OnPlacingBuildingPartEvent = new();

    /// <summary>Raised after a part has been destroyed, and all that it carried with it.</summary>
    public readonly Signal OnDestroyedEvent = new();

    private readonly List<BuildingPart> parts = [];

    static BuildingManager() => Host.Resetting += () => Instance = null;

    public static BuildingManager? Instance { get; private set; }

    /// <summary>The weight of all that is built.</summary>
    public static float TotalBuildsMass => Instance?.parts.Sum(static part => part.Mass) ?? 0;

    /// <summary>Everything that stands, the foundations included.</summary>
    public IReadOnlyList<BuildingPart> Parts => parts;

    /// <summary>Changes whenever a part comes, goes or moves.</summary>
    public int Revision { get; private set; }

    /// <summary>The template, or null.</summary>
    public BuildingPart? GetBuildingPartByIdentifier(string identifier) =>
        AssetRegistry.Load<BuildingPart>($"{TemplateFolder}/{identifier}");

    public BuildingGroup CreateBuildingGroup() => new SceneObject("Building group").Add<BuildingGroup>();

    /// <param name="template">The kind of part.</param>
    /// <param name="position">Of its origin.</param>
    /// <param name="rotation">In the world.</param>
    /// <param name="saved">For a part that stood before: its id, model and health.</param>
    public BuildingPart PlaceBuildingPart(BuildingPart template, Vector3 position, Quaternion rotation, PartRecord? saved = null)
    {
        var part = template.Instantiate(position: position, rotation: rotation);
        part.m_GeneralSettings.m_UniqueId = Dice.Shared.NextGuid().ToString();
        saved?.ApplyTo(part);
        part.ChangeState(PartState.PLACED);
        Register(part);
        CreateBuildingGroup().RegisterBuildingPart(part);
        part.OnPartInitialized.Invoke();
        OnPlacingBuildingPartEvent.Invoke(part);
        return part;
    }

    /// <summary>It stays the same object, so all that it holds comes along.</summary>
    public void MoveBuildingPart(BuildingPart part, Vector3 position, Quaternion rotation)
    {
        part.Transform.SetPose(position, rotation);
        part.ChangeState(PartState.PLACED);
        Revision++;
        OnPlacingBuildingPartEvent.Invoke(part);
    }

    /// <summary>Whatever it alone carried falls.</summary>
    public void DestroyBuildingPart(BuildingPart part)
    {
        if (!part.IsBuilt)
            return;

        var carried = BuildingSupport.CarriedOnlyBy(part, parts);
        ServiceLocator.Resolve<AudioService>()?.Play("Demolish", part.Centre);
        Remove(part, afterSeconds: 0);
        foreach (var other in carried)
        {
            if (other.Physics is not { } physics)
                continue;

            Remove(other, physics.m_FallingTime);
            physics.Fall();
        }

        OnDestroyedEvent.Invoke();
    }

    /// <summary>The part that stands in the socket of that kind at that point, or null.</summary>
    public BuildingPart? PartIn(SocketKind kind, Vector3 point)
    {
        foreach (var part in parts)
        {
            if (part.m_Fits == kind && BuildingSocket.Coincide(part.Transform.Position, point))
                return part;
        }

        return null;
    }

    public bool IsStanding(string identifier)
    {
        foreach (var part in parts)
        {
            if (part.Identifier == identifier)
                return true;
        }

        return false;
    }

    internal void Register(BuildingPart part)
    {
        parts.Add(part);
        Revision++;
    }

    internal void Unregister(BuildingPart part)
    {
        if (parts.Remove(part))
            Revision++;
    }

    protected override void OnCreate() => Instance = this;

    private void Remove(BuildingPart part, float afterSeconds)
    {
        Unregister(part);
        part.Group?.UnregisterBuildingPart(part);
        part.Demolish();
        if (afterSeconds > 0)
            Tween.Delay(afterSeconds, part.Object.Destroy);
        else
            part.Object.Destroy();
    }
}
