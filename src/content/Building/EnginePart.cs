/*
 * Defines the engine's template and reads its materials back from it, so the cost is stated only
 * in the price below. The root becomes furniture first, and is then tied to the engine's own
 * socket before wheels, smoke, sound and interaction are added.
 */
using Norvik.Content.Models.Structures;
using Norvik.Content.Models.Train;
using Norvik.Content.Screens;
using Norvik.Content.Sounds;
using Norvik.World.Building;
using Norvik.World.Train;
using Ventra.Audio;

namespace Norvik.Content.Building;

/// <summary>The engine, which the player builds once, on its mount.</summary>
public static class EnginePart
{
    /// <summary>The start of the keys under which its level is saved.</summary>
    private const string SaveId = "Engine";

    private const float TapDistance = 3.5f;

    public static Template Template { get; } = new("Engine", root =>
    {
        var price = new Price(400, ("Wood", 3), ("Scrap", 4), ("Gear", 1));
        // AsFurniture must come first, since it creates the part that the next lines restrict: it
        // fits only an engine socket, does not rotate, and is marked unique and permanent.
        var part = root.AsFurniture("Engine", EngineModels.Size, price, () => EngineModels.Whole().Build(), Finish.Metal);
        (part.m_Fits, part.m_RotationStep) = (SocketKind.Engine, 0);
        (part.Basics.m_UniqueBuild, part.Basics.m_Permanent) = (true, true);

        var flywheels = EngineBody.AddTo(root);
        var smoke = EngineBody.AddSmoke(root);
        // The smoke stays off until the part is initialised.
        smoke.Object.SetActive(false);
        part.OnPartInitialized.Add(() => smoke.Object.SetActive(true));
        root.Add(new SoundEmitter { Sound = TrainSounds.EngineLoop, Loop = true, Volume = 0.45f });
        root.Add(new EngineInteractableView
        {
            id = SaveId,
            animatedWheel = flywheels,
            interactiveIcon = Icons.Train,
            _interactDistance = TapDistance,
        });
    });

    /// <summary>What it is built from.</summary>
    public static List<ItemCount> Materials() => Template.As<BuildingPart>().m_ModelSettings.GetCurrentModelResources()
        .ConvertAll(need => new ItemCount { Item = need.resourceConfig!, Count = need.Amount });
}
