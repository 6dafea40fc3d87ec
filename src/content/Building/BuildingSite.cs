using Norvik.Content.Effects;
using Norvik.Content.Models.Structures;
using Norvik.Content.Models.Train;
using Norvik.World.Building;
using static Norvik.Content.Models.Train.TrainLayout;

namespace Norvik.Content.Building;

/// <summary>Makes the train a place to build on.</summary>
public static class BuildingSite
{
    private const float AutoSaveSeconds = 60;

    /// <summary>The train's length, one square out from either side, and two storeys with a roof or a railing on top.</summary>
    private static readonly Bounds Area = new(
        new(-Front - 0.1f, DeckLevel - 0.5f, -CarWidth / 2 - GridSize - 0.1f),
        new(Front + 0.1f, DeckLevel + 2 * WallModels.Storey + 0.7f, CarWidth / 2 + GridSize + 0.1f));

    /// <summary>Adds the manager, the placer and the saver. They come before the runner, which wires them.</summary>
    public static void AddTool(SceneObject scene)
    {
        var tool = scene.AddChild("Building");
        tool.Add<BuildingManager>();
        tool.Add<AdvancedBuildingManager>();
        tool.Add(new BuildingPlacer { area = Area, placingEffect = Puffs.Dust });
        tool.Add<BuildingInputHandler>();
        tool.Add(new BuildingLinkableSurface { m_Bounds = Area });
        tool.Add(new BuildingSaver { autoSaveSeconds = AutoSaveSeconds });
    }

    /// <summary>Makes each car's deck a foundation, and the front one the engine's place.</summary>
    public static void AddFoundations(TrainBody train)
    {
        foreach (var car in train.Cars)
        {
            var deck = car.Add<BuildingPart>();
            deck.m_GeneralSettings.m_Identifier = deck.m_GeneralSettings.m_Type = GeneralSettings.FoundationType;
            deck.m_Sockets = [.. Sockets.OfFloor((int)(CarLength / GridSize), (int)(CarWidth / GridSize))];
        }

        var front = train.Cars[^1];
        front.Require<BuildingPart>().m_Sockets.Add(new(SocketKind.Engine, EngineMount - front.Transform.LocalPosition));
    }
}
