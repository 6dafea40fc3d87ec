using Ventra.Assets;
using Ventra.Audio;

namespace Norvik.Content.Sounds;

/// <summary>Every clip of the game. A new one is listed here, so that tables can name it.</summary>
public static class SoundBank
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        InterfaceSounds.Bag, InterfaceSounds.BagClose, InterfaceSounds.Craft, InterfaceSounds.StepDone,
        .. InterfaceSounds.PickUp, .. InterfaceSounds.Eat, .. InterfaceSounds.Drink,
        .. WorkSounds.Wood, .. WorkSounds.Stone, .. WorkSounds.IronOre, .. WorkSounds.Coal, .. WorkSounds.Dirt, .. WorkSounds.Berries,
        .. WorkSounds.Build, WorkSounds.Upgrade, WorkSounds.Demolish, WorkSounds.ChestOpen, WorkSounds.ChestClose,
        WorkSounds.SawLoop, WorkSounds.FireLoop,
        .. FightSounds.Swing, .. FightSounds.Shot, .. FightSounds.Wound,
        .. SurfaceSounds.Ground.All, .. SurfaceSounds.Wood.All, .. SurfaceSounds.Metal.All, .. SurfaceSounds.Tile.All,
        .. SurfaceSounds.Ladder,
        TrainSounds.EngineStart, TrainSounds.EngineStop, TrainSounds.EngineLoop,
        CreatureSounds.ZombieIdle, .. CreatureSounds.ZombieAttack, .. CreatureSounds.ZombieDie,
        CreatureSounds.DogIdle, .. CreatureSounds.DogAttack, CreatureSounds.DogDie,
        CreatureSounds.WormRumble, CreatureSounds.WormRoar,
        Music.Steppe,
    ];

    /// <summary>Adds each clip to the assets as "Audio/Name". Where they can be heard, they are also recorded in the background.</summary>
    public static void Register()
    {
        foreach (var sound in All)
            AssetRegistry.Add($"Audio/{sound.Name}", sound);

        if (SoundStage.Output is not null)
            _ = RecordInTurn();
    }

    // One at a time, to leave the other cores to the game while it starts.
    private static async Task RecordInTurn()
    {
        foreach (var sound in All)
            await sound.Record().ConfigureAwait(false);
    }
}
