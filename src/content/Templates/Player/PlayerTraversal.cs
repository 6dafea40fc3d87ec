using Norvik.Character;
using Norvik.Content.Clips;
using Ventra.Physics;

namespace Norvik.Content.Templates;

/// <summary>
/// Ladders, low walls, fences, wall runs and crates. Each acts only on what is marked for it, on a layer of its own, so none of
/// them starts in ordinary running about.
/// </summary>
internal static class PlayerTraversal
{
    // Above walking, and below every move in the air.
    private const int PushPriority = 2;

    // Above a fall, which each of them ends, and below the catch of a ledge.
    private const int VaultPriority = 7, ShortClimbPriority = 8, WallRunPriority = 9;

    // Above a ledge's catch, for a ladder is climbed from top to bottom and may pass a rim on the way.
    private const int LadderPriority = 11;

    public static void AddTo(SceneObject character)
    {
        character.Add(new PushAbility { abilityPriority = PushPriority });
        character.Add(new Vault { abilityPriority = VaultPriority, vaultMask = LayerSet.Of(GameLayers.Vault), movementCurve = Curve.Smooth });
        character.Add(new ShortClimb { abilityPriority = ShortClimbPriority, shortClimbMask = LayerSet.Of(GameLayers.ShortClimb) });

        // As far as a run over the mill's spikes needs, in the time that the clip of the run takes.
        character.Add(new WallRun { abilityPriority = WallRunPriority, wallRunMask = LayerSet.Of(GameLayers.WallRun), wallRunSpeed = 5.6f });
        character.Add(new ClimbLadderAbility
        {
            abilityPriority = LadderPriority,
            ladderMask = LayerSet.Of(GameLayers.Ladder),
            grabReference = character.Require<ClimbAbility>().grabReference,
            climbSpeed = TraversalMoves.ClimbSpeed,
            charOffset = TraversalMoves.RungsAhead,
        });
    }
}
