/*
 * Gives the player the abilities to hang from ledges, climb them and drop onto them from above.
 * Distances and durations are taken from the clips' own constants, so that the body moves as the
 * animation shows and a retimed clip carries its move along. AddTo needs a Walker on the character
 * already, since it reads the skin width from it.
 */
using Norvik.Character;
using Norvik.Content.Clips;
using Norvik.Content.Models;
using Ventra.Animation;
using Ventra.Physics;

namespace Norvik.Content.Templates;

/// <summary>The player's moves on ledges, fitted to the clips that show them.</summary>
internal static class PlayerClimbing
{
    // Above a fall, which a catch ends. Equal for the two, so that neither breaks into the other's way over the edge.
    private const int Priority = 10;

    public static void AddTo(SceneObject character)
    {
        var ledges = LayerSet.Of(GameLayers.Ledge);
        var skin = character.Require<Walker>().Skin;
        var wrist = Hang.Braced.PositionOf(BodyBone.RightHand);
        // The hand offset is the wrist's place in the braced pose measured from the ledge's top
        // and face, so the hand keeps that place on whichever ledge is caught.
        character.Add(new ClimbIK { handIKOffset = new(0.03f, wrist.Y - Hang.Top, wrist.Z - Hang.Face), footOffset = Hang.Wall });
        // The braces after _context and its members have no new, so they fill objects that
        // ClimbAbility has already made and leave their other values alone. Adding new there would
        // reset those values.
        character.Add(new ClimbAbility
        {
            abilityPriority = Priority,
            climbMask = ledges,
            obstacleMask = GameLayers.Solid,
            footMask = GameLayers.Solid,
            grabReference = character.AddChild("Grab Reference", new(0, Hang.Top - 0.1f, 0)).Transform,
            offsetOnLedge = new(Hang.Face, skin - Hang.Top),
            globalRadiusDetection = 0.65f,

            // Far enough that a shimmy stops with the leading hand still on the ledge.
            sideCastRange = 0.9f,
            footCastRadius = 0.2f,
            footCapsuleHeight = 0.8f,
            footCastDistance = 0.6f,
            debugColor = Palette.ClimbPaint,
            _context =
            {
                ClimbUp =
                {
                    GroundLayers = GameLayers.Solid,
                    horizontalOffset = LedgeMantles.StandBack,
                    ankleHeight = HumanRig.AnkleHeight + skin,
                },
                ClimbJump =
                {
                    jumpObstacleMask = GameLayers.Solid,
                    horizontalHopDuration = LedgeLeaps.HopSeconds,
                    HopUpDuration = LedgeLeaps.HopUpSeconds,
                    HopDropDuration = LedgeLeaps.HopDownSeconds,
                    jumpBackSpeed = 7,
                    maxHeight = 2.1f,
                    minHeight = -1.7f,
                    handZOffset = 0.08f,
                },
                ClimbDrop = { dropDuration = LedgeLeaps.HopDownSeconds },
                CornerOut = { cornerDuration = LedgeMoves.CornerSeconds },
                CornerIn = { cornerDuration = LedgeLeaps.HopSeconds, castSideDistance = 0.65f },
            },
        });
        // Shares the ledge layers and StandBack with the climb, so a drop is measured by the same
        // distance from the edge as the one where ClimbUp sets the player down.
        character.Add(new DropToClimb
        {
            abilityPriority = Priority,
            holdWalkButtonToDrop = false,
            ClimbLayerMask = ledges,
            DistanceOnLedgeToDrop = LedgeMantles.StandBack,
        });
    }
}
