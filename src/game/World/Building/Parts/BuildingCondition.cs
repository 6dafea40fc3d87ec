namespace Norvik.World.Building;

/// <summary>A group of rules on a part's own object.</summary>
public abstract class BuildingCondition : SceneComponent
{
    protected BuildingPart Part => field ??= Require<BuildingPart>();
}
