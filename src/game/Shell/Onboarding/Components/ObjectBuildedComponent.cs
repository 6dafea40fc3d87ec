using Norvik.World.Building;

namespace Norvik.Onboarding;

/// <summary>Reports that a building part has appeared, under the part's identifier; a preview's has a prefix.</summary>
public class ObjectBuildedComponent : TaskComponentBase
{
    public const string PreviewPrefix = "P_";

    protected override void OnFirstFrame()
    {
        bool isPreview = BuildingPlacer.Instance?.CurrentPreview?.Object == Object;
        id = (isPreview ? PreviewPrefix : "") + Get<BuildingPart>()?.Identifier;
        base.OnFirstFrame();
        TaskEvents.BuildObjectEvent(id);
    }
}
