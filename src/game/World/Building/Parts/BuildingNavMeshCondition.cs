/*
 * Keeps an obstacle as large as the model's bounds while enabled. A preview has its conditions
 * switched off, which takes the obstacle away too.
 */
namespace Norvik.World.Building;

[BuildingCondition("Navigation", "The part is an obstacle to path finding.", 2)]
public sealed class BuildingNavMeshCondition : BuildingCondition
{
    private NavigationObstacle? m_Obstacle;

    /// <summary>There is one exactly while this is enabled.</summary>
    public NavigationObstacle? Obstacle => m_Obstacle;

    protected override void OnEnable()
    {
        var bounds = Part.m_ModelSettings.m_ModelBounds;
        m_Obstacle ??= Object.Add(new NavigationObstacle { Centre = bounds.Centre, Size = bounds.Size, Carves = true });
    }

    protected override void OnDisable()
    {
        m_Obstacle?.Enabled = false;
        m_Obstacle?.DestroyComponent();
        // Forgotten so that the next enabling adds a new one; ??= would keep the destroyed one.
        m_Obstacle = null;
    }
}
