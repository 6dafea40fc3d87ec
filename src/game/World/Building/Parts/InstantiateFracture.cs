/*
 * Listens for the part being demolished or starting to fall and, at the first of these, puts
 * debris in its place, scatters the pieces within the part's bounds and removes them after a set
 * time.
 */
namespace Norvik.World.Building;

/// <summary>Leaves debris for a while where a part was destroyed or fell.</summary>
public sealed class InstantiateFracture : SceneComponent
{
    public SceneObject m_BuildingDebris = null!;
    public float m_BuildingDebrisLifetime = 15;

    private bool broken;

    private BuildingPart? m_BuildingPart => field ??= GetInParents<BuildingPart>();

    protected override void OnCreate() => m_BuildingPart?.OnDemolished.Add(Break);

    protected override void OnFirstFrame()
    {
        if (m_BuildingPart?.Physics is not { } physics)
            return;

        // The debris shows the fall instead, so the part itself spends no time sinking.
        physics.m_FallingTime = 0;
        physics.OnFalling.Add(Break);
    }

    private void Break()
    {
        // One part can raise both signals, which would leave two heaps.
        if (broken)
            return;

        broken = true;
        // The current model's own debris comes first; the general one is the fallback.
        var template = m_BuildingPart!.m_ModelSettings.Current?.Debris ?? m_BuildingDebris;
        var debris = template.Instantiate(position: Transform.Position, rotation: Transform.Rotation);
        foreach (var piece in debris.GetAllInChildren<DebrisPiece>())
            piece.BreakOff(m_BuildingPart);
        Tween.Delay(m_BuildingDebrisLifetime, debris.Destroy);
    }
}
