using Norvik.Character;
using Norvik.Content.Models.Train;
using Norvik.Tests.Game.World.Enemies;
using Norvik.Tests.Platform.Physics;
using Norvik.World.Enemies;
using Ventra.Input;
using Ventra.Physics;

namespace Norvik.Tests.Game.Character;

/// <summary>
/// An attack roots the player to the spot for its cooldown, and getting up from a hard landing holds him too, but one who loses his
/// footing meanwhile still comes down: each fall is set beside the same fall by a player doing nothing else.
/// </summary>
public class LostFootingTests
{
    private const int MostFrames = 180;

    // Walking along +z from here, the player goes over the middle car's side with nothing beside him but the ground below.
    private static readonly Vector3 NearTheSide = new(2, TrainLayout.DeckLevel, 1.5f);
    private static readonly Vector3 BesideThePath = new(3.2f, TrainLayout.DeckLevel, 2.8f);

    public enum Busy
    {
        Standing,
        Attacking,

        /// <summary>Getting up from a fall onto the enemy that hurt.</summary>
        LandingHard,
    }

    public enum Way
    {
        FKey,
        EKey,
        MouseTap,
        FingerTap,
    }

    [Theory]
    [InlineData(Way.FKey, 0, null, Key.W)]
    [InlineData(Way.FKey, 1, null, Key.W)]
    [InlineData(Way.FKey, 2, null, Key.W)]
    [InlineData(Way.FKey, 0, null, Key.W, Key.Shift)]
    [InlineData(Way.FKey, 1, null, Key.W, Key.Shift)]
    [InlineData(Way.FKey, 0, "StoneAxe", Key.W, Key.C)]
    [InlineData(Way.FKey, 2, "StoneAxe", Key.W, Key.C)]
    [InlineData(Way.FKey, 0, "Machete", Key.W, Key.Shift)]
    [InlineData(Way.FKey, 0, "Rifle", Key.W)]
    [InlineData(Way.EKey, 0, null, Key.W)]
    [InlineData(Way.MouseTap, 0, "Club", Key.W)]
    [InlineData(Way.FingerTap, 0, null, Key.W)]
    public void An_attack_begun_as_the_deck_ends_lets_the_player_drop_as_a_plain_walk_off_does(
        Way way, int framesLate, string? holding, params Key[] gait)
    {
        var (edge, landing, _) = WalkOff(holding, gait, way, attackFrame: null);

        var (attackedEdge, attackedLanding, attacked) = WalkOff(holding, gait, way, edge + framesLate);

        Assert.Equal(edge, attackedEdge);
        Assert.True(attacked, "No attack was made");
        Assert.InRange(attackedLanding, landing - 2, landing + 2);
    }

    [Theory]
    [InlineData("Idler", false, Busy.Attacking)]
    [InlineData("Dog", false, Busy.Attacking)]
    [InlineData("Idler", true, Busy.Attacking)]
    [InlineData("Idler", true, Busy.LandingHard)]
    [InlineData("Dog", false, Busy.LandingHard)]
    public void A_player_on_top_of_an_enemy_drops_when_it_dies_or_moves_away_whatever_he_is_doing(string kind, bool movesAway, Busy busy)
    {
        int plain = FallWhenTheEnemyGivesWay(kind, movesAway, Busy.Standing);

        int busyFall = FallWhenTheEnemyGivesWay(kind, movesAway, busy);

        Assert.InRange(busyFall, plain - 2, plain + 2);
    }

    [Theory]
    [InlineData(4.2f)]
    [InlineData(6)]
    public void A_long_fall_begun_with_an_attack_hurts_as_much_as_one_without(float height)
    {
        var (edge, health) = WalkOffABlock(height, attackFrame: null);

        var (_, attackedHealth) = WalkOffABlock(height, edge);

        Assert.True(health < 100);
        Assert.Equal(health, attackedHealth);
    }

    [Fact]
    public void An_attack_on_the_deck_stops_the_player_where_he_stands_until_its_cooldown_is_over()
    {
        using var game = TestGame.Start(holding: "StoneAxe");
        game.Teleport(new(2, TrainLayout.DeckLevel, -2));
        game.Look(0);
        InputQueue.Key(Key.W, down: true);
        game.Run(0.5f);

        game.Press(Key.F);
        var stopped = game.Character.Position;
        game.Run(0.6f);
        Near.Equal(stopped, game.Character.Position, 0.001f);
        Assert.Equal(Vector3.Zero, game.Player.mover.GetVelocity());

        game.Run(0.5f);
        Assert.True(game.Character.Position.Z > stopped.Z + 0.5f, $"Still at {game.Character.Position}");
    }

    /// <summary>Walks over the side from a standstill, and makes the attack in the given frame.</summary>
    /// <returns>The frame in which the ground was first missed, the one in which the player stood on the ground below, and
    /// whether an attack was made.</returns>
    private static (int Edge, int Landing, bool Attacked) WalkOff(string? holding, Key[] gait, Way way, int? attackFrame)
    {
        using var game = TestGame.Start(holding);
        var enemy = way is Way.FKey ? null : game.Dummy("Idler", 0, 0);
        enemy?.Transform.Position = BesideThePath;
        game.Teleport(NearTheSide);
        game.Look(0);
        game.Run(0.5f);
        var combat = game.Player.mover.Require<MeleeCombat>();
        var (edge, landing, attacked) = (0, 0, false);

        Array.ForEach(gait, key => InputQueue.Key(key, down: true));
        for (int frame = 1; frame <= MostFrames; frame++)
        {
            if (attackFrame is { } asked)
                QueueAttack(game, way, enemy, asked - frame);
            game.Step();

            // An attack asked for in the air waits for the ground.
            attacked |= !combat.CombatCooldownFinished();
            if (edge == 0 && !game.Player.mover.IsGrounded())
                edge = frame;
            else if (edge > 0 && landing == 0 && game.Character.Position.Y < TrainLayout.GroundLevel + 0.05f)
                landing = frame;
        }

        Assert.True(landing > 0, $"Still at {game.Character.Position}; the deck ended in frame {edge}.");
        return (edge, landing, attacked);
    }

    /// <param name="framesToGo">Until the frame in which the attack is to reach the player.</param>
    private static void QueueAttack(HeadlessHost game, Way way, EnemyBase? enemy, int framesToGo)
    {
        if (way is Way.FKey or Way.EKey)
        {
            if (framesToGo is 0 or -1)
                InputQueue.Key(way is Way.FKey ? Key.F : Key.E, down: framesToGo == 0);
            return;
        }

        // A tap is taken at its release, and reaches the player in the frame after.
        var (point, pointer) = (game.ScreenPointOf(enemy!), way is Way.MouseTap ? PointerEvent.Mouse : 0);
        if (framesToGo == 2)
        {
            Assert.Same(enemy, game.Highlighted);
            InputQueue.Pointer(PointerPhase.Moved, point, pointer);
            InputQueue.Pointer(PointerPhase.Pressed, point, pointer);
        }
        else if (framesToGo == 1)
        {
            InputQueue.Pointer(PointerPhase.Released, point, pointer);
        }
    }

    /// <returns>The frame in which the ground was first missed, and the health left once the player is down.</returns>
    private static (int Edge, int Health) WalkOffABlock(float height, int? attackFrame)
    {
        using var game = new Playground(new(0, height, 0), () => Solids.Block(new(0, height / 2, 0), new(2, height, 2)));
        InputQueue.Key(Key.W, down: true);
        int edge = 0;
        for (int frame = 1; frame <= MostFrames; frame++)
        {
            if (frame == attackFrame || frame == attackFrame + 1)
                InputQueue.Key(Key.F, down: frame == attackFrame);
            game.Host.Step();
            if (edge == 0 && !game.Mover.IsGrounded())
                edge = frame;
        }

        return (edge, game.Health.CurrentHP.Value);
    }

    /// <returns>How many frames after the enemy gave way the player stood on the ground.</returns>
    private static int FallWhenTheEnemyGivesWay(string kind, bool movesAway, Busy busy)
    {
        using var game = Arena.Start();
        var enemy = game.Dummy(kind, ahead: 0);
        var top = enemy.Require<Collider>().Bounds.Max.Y;
        game.Teleport(game.Character.Position with { Y = top + (busy is Busy.LandingHard ? 4 : 0.1f) });
        if (busy is Busy.LandingHard)
            game.RunUntil(() => game.Health() < 100, 2);
        Assert.True(game.Player.mover.IsGrounded() && game.Character.Position.Y > top - 0.2f, $"Not on the {kind}: {game.Character.Position}");

        if (busy is Busy.Attacking)
            game.Press(Key.F);
        game.Step(5);
        int health = game.Health();
        if (movesAway)
            enemy.Transform.Position += new Vector3(0, 0, 2);
        else
            enemy.Damage(enemy.currentHealth);

        for (int frame = 1; frame <= MostFrames; frame++)
        {
            game.Step();
            if (game.Character.Position.Y < Arena.Ground + 0.05f)
            {
                game.Step(10);
                Assert.Equal(health, game.Health());
                return frame;
            }
        }

        throw new TimeoutException($"Still at {game.Character.Position} after {MostFrames} frames.");
    }
}
