using Ventra.Physics;

namespace Norvik;

/// <summary>The game's object layers, the sets of them that several systems share, and which of them ignore each other.</summary>
public static class GameLayers
{
    /// <summary>Solid props that are nothing more: cliffs, houses, wrecks.</summary>
    public const int Scenery = LayerSet.DefaultLayer;

    /// <summary>Trigger volumes that rays and sight lines must not see: senses, traps, handles, climb points.</summary>
    public const int Zone = LayerSet.IgnoreRaycastLayer;

    public const int Player = 6;

    /// <summary>The open ground of the tiles.</summary>
    public const int Terrain = 7;

    public const int Train = 8;

    /// <summary>What the player has built, benches and engine included.</summary>
    public const int Building = 9;

    public const int Enemy = 10;

    /// <summary>Things in the landscape that can be tapped: trees, boxes, pick-ups.</summary>
    public const int Interactable = 11;

    /// <summary>What lies on the rails and stops the train.</summary>
    public const int Obstacle = 12;

    public const int Ledge = 13;
    public const int Ladder = 14;
    public const int Vault = 15;
    public const int ShortClimb = 16;
    public const int WallRun = 17;
    public const int Ragdoll = 18;

    /// <summary>The collider that holds the player's place beside a pushed block.</summary>
    public const int Pusher = 19;

    /// <summary>Unseen guides round the train that only enemies bump into.</summary>
    public const int Fender = 20;

    /// <summary>Standing on one of these is being on the train.</summary>
    public static LayerSet Aboard { get; } = LayerSet.Of(Train, Building);

    /// <summary>Everything that can be stood on, bumped into or crouched under, creatures aside.</summary>
    public static LayerSet Solid { get; } =
        Aboard | LayerSet.Of(Scenery, Terrain, Interactable, Obstacle, Ledge, Ladder, Vault, ShortClimb, WallRun);

    public static LayerSet Tappable { get; } = LayerSet.Of(Interactable, Obstacle, Enemy, Building);

    /// <summary>For the log.</summary>
    public static string NameOf(int layer) =>
        typeof(GameLayers).GetFields().FirstOrDefault(field => layer.Equals(field.GetRawConstantValue()))?.Name ?? $"{layer}";

    /// <summary>Sets which layers pass through each other. Calling it again changes nothing.</summary>
    public static void ApplyRules()
    {
        LayerRules.Separate(Ragdoll, LayerSet.Of(Ragdoll, Player, Enemy, Zone));
        LayerRules.Separate(Fender, Solid | LayerSet.Of(Player, Zone, Ragdoll, Pusher));
        LayerRules.Separate(Pusher, LayerSet.Of(Player, Zone));
    }
}
