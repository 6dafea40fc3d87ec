/*
 * Checks, in a full game on the train deck, that aiming or opening a bench in mid-jump still
 * brings the player down to the deck.
 */
using Norvik.Content.Models.Train;
using Norvik.Items.Benches;
using Norvik.Items.Screens;
using Ventra.Input;

namespace Norvik.Tests.Game.Character;

public class StandingStillTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_who_aims_or_opens_a_bench_in_mid_jump_comes_down_at_once(bool byBench)
    {
        using var game = TestGame.Start(holding: "Rifle");
        var bench = game.Erect("Sawbench", new(2, TrainLayout.DeckLevel, 2)).Require<BanchView>();
        game.Run(1.1f);
        game.Focus(bench);

        game.Press(Key.Space);
        // Twelve steps bring the player more than 0.5 above the deck, so the interruption really
        // comes in the air.
        game.Step(12);
        Assert.True(game.Character.Position.Y > TrainLayout.DeckLevel + 0.5f, $"Jumped only to {game.Character.Position}");
        if (byBench)
        {
            game.Press(Key.E);
            game.Window<BakeScreen>();
        }
        else
        {
            InputQueue.Key(Key.V, down: true);
        }

        game.Run(1);
        // The two states exclude each other: the bench gives StopAndWaitState without aim, the V
        // key aim without StopAndWaitState.
        Assert.True(game.Player.mover.IsAimState.Value != byBench && game.Player.mover.StopAndWaitState == byBench);
        Assert.Equal(TrainLayout.DeckLevel, game.Character.Position.Y, 0.05f);
        // Standing on the deck must not go on building up falling speed.
        Assert.True(game.Player.mover.GetVelocity().Y > -6, $"Falling at {game.Player.mover.GetVelocity()}");
    }
}
