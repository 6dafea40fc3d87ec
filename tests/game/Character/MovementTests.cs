/*
 * Checks how the player character moves by feeding key events to a headless game and reading back
 * position, velocity and current ability. Each test owns one Playground and may pass it a callback
 * that adds solids before the character spawns. The camera looks along +x, so W means +x and D
 * means -z, and expected vectors are written in those world axes. A key sent through
 * InputQueue.Key stays down across steps until its release is queued, while Hold queues the
 * release itself.
 */
using Norvik.Character;
using Norvik.Content.Landscape;
using Norvik.Content.Models.Train;
using Norvik.Content.Sounds;
using Norvik.Tests.Platform.Physics;
using Ventra.Animation;
using Ventra.Audio;
using Ventra.Input;

namespace Norvik.Tests.Game.Character;

public class MovementTests
{
    /// <summary>
    /// The diagonal row asks for 2.55 on each axis because 3.6 / √2 is about 2.55: two keys
    /// together must not go faster than one.
    /// </summary>
    [Theory]
    [InlineData(3.6f, 0, Key.W)]
    [InlineData(0, -3.6f, Key.D)]
    [InlineData(-2.55f, 2.55f, Key.S, Key.A)]
    [InlineData(5.3f, 0, Key.W, Key.Shift)]
    [InlineData(3, 0, Key.W, Key.C)]
    public void Keys_move_the_character_as_the_camera_sees_it_from_the_first_frame_until_they_are_let_go(
        float x, float z, params Key[] keys)
    {
        using var game = new Playground();

        // The character spawned at x = z = 0, so the flat length is the distance walked. Full
        // speed would give 0.036 in 0.01 s; asking for 0.005 demands an immediate start without
        // demanding full speed.
        game.Hold(0.01f, keys);
        Assert.True(game.Position.Flat.Length() > 0.005f);
        game.Hold(1, keys);
        var velocity = new Vector3(x, 0, z);
        Near.Equal(velocity, game.Mover.GetVelocity().Flat, 0.02f);
        Near.Equal(velocity.Normalized, game.Mover.Transform.Forward, 0.02f);

        // Hold queued its releases after its last frame, so this is the position before they take
        // effect. Matching it half a second later means the character does not coast.
        var end = game.Position;
        game.Host.Run(0.5f);
        Near.Equal(end, game.Position);
    }

    [Fact]
    public void A_running_jump_rises_its_height_keeps_its_speed_and_shows_the_landing_only_on_the_way_down()
    {
        using var game = new Playground();
        var animator = game.Mover.Require<Animator>();
        var (peak, landings, states) = (0f, 0, new List<string>());
        game.Mover.Require<AirControlAbility>().OnLanded.Add(() => landings++);
        // W stays down for the rest of the test, so the jump starts at full speed and steering
        // continues through the air.
        InputQueue.Key(Key.W, true);
        game.Host.Run(1);
        var start = game.Position;

        game.Host.Press(Key.Space);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Host.Step();
            peak = MathF.Max(peak, game.Position.Y);
            states.Add(animator.CurrentState().State!.Name);
        }

        Assert.Equal(1.2f, peak, 0.08f);
        // At 3.6 per second the jump must lose no ground: the 60 steps count as one second of
        // running.
        Assert.Equal(3.6f, game.Position.X - start.X, 0.2f);
        Assert.Equal(1, landings);
        // Drops the falling frames and collapses repeats into one entry per stretch. Jump, Jump,
        // Falling, Land, Land, Grounded becomes Jump, Land, Grounded. The comparison is with the
        // previous raw frame, so a state that came back after Falling would be listed again and
        // fail the test.
        Assert.Equal(["Air.Jump", "Air.Land", "Grounded"], states.Where((s, i) => s != "Air.Falling" && (i == 0 || s != states[i - 1])));
    }

    [Theory]
    [InlineData(2.5f, 100, 100)]
    [InlineData(4.2f, 40, 60)]
    [InlineData(6, 0, 0)]
    public void Walking_off_a_ledge_hurts_by_its_height(float height, int leastLeft, int mostLeft)
    {
        // The block is centred at half its height, so its top lies at the spawn height and its
        // edge at x = 1.
        using var game = new Playground(new(0, height, 0), () => Solids.Block(new(0, height / 2, 0), new(2, height, 2)));

        game.Hold(1, Key.W);
        game.Host.Run(3);

        Assert.InRange(game.Health.CurrentHP.Value, leastLeft, mostLeft);
        // Ties both outcomes together: a survivor must be back in Locomotion, and a dead character
        // must not be.
        Assert.Equal(!game.Health.IsDead, game.Ability is Locomotion);
    }

    [Fact]
    public void Stairs_are_run_up_and_down_without_leaving_the_ground()
    {
        using var game = new Playground(build: () =>
        {
            // Each block stands on the floor and is 1 shorter than the one before, which leaves
            // treads 0.5 deep on both sides. Step 1 spans x 1.5 to 6.5 with its top at 0.3; step 4
            // spans 3 to 5 with its top at 1.2.
            for (var step = 1; step <= 4; step++)
            {
                Solids.Block(new(4, step * 0.15f, 0), new(6 - (step * 1f), step * 0.3f, 3));
            }
        });
        var peak = 0f;

        InputQueue.Key(Key.W, true);
        for (var frame = 0; frame < 150; frame++)
        {
            game.Host.Step();
            peak = MathF.Max(peak, game.Position.Y);
            // Checked on every frame, because a short hop off a step would be over before a check
            // at the end.
            Assert.True(game.Ability is Locomotion, $"Airborne at {game.Position}");
        }

        Assert.Equal(1.22f, peak, 0.02f);
        Assert.True(game.Position.X > 8);
    }

    [Fact]
    public void The_flatcars_are_crossed_left_by_their_steps_and_boarded_again_on_foot()
    {
        using var game = new Playground(new(-15, 6.95f, 0), () =>
        {
            TrainBody.AddTo(new SceneObject("Train"));
            Solids.Block(new(0, 4.75f, 0), new(300, 2, 140), layer: GameLayers.Terrain);
        });
        List<int> grounds = [];
        // The subscription also delivers the current layer at once, so the list opens with the
        // layer the character starts on.
        game.Mover.CurrentGroundLayer.SubscribeAndInvoke(grounds.Add);

        InputQueue.Key(Key.W, true);
        game.Host.RunUntil(() => game.Position.X > -1);
        InputQueue.Key(Key.W, false);
        game.Hold(2, Key.D);
        game.Hold(2, Key.A, Key.C);

        // A fall between the cars during the crossing would add another Terrain entry, so this
        // exact list also proves that the gaps were crossed on the train.
        Assert.Equal([GameLayers.Train, GameLayers.Terrain, GameLayers.Train], grounds);
        Assert.Equal(6.97f, game.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(2.2f)]
    [InlineData(-1.6f)]
    public void Walking_off_a_cars_end_beside_the_gangway_is_stopped_short_of_the_gap(float side)
    {
        using var game = new Playground(new(-12, 6.95f, side), () =>
        {
            TrainBody.AddTo(new SceneObject("Train"));
            Solids.Block(new(0, 4.75f, 0), new(300, 2, 140), layer: GameLayers.Terrain);
        });
        List<int> grounds = [];
        game.Mover.CurrentGroundLayer.SubscribeAndInvoke(grounds.Add);

        // Three seconds at 3.6 would carry the character from x = -12 to about -1. Ending near -8
        // with Train as the sole layer shows that it was held at the edge and did not drop to the
        // terrain.
        game.Hold(3, Key.W);

        Assert.Equal([GameLayers.Train], grounds);
        Assert.True(game.Position is { X: > -8.6f and < -7.9f, Y: > 6.9f }, $"Ended at {game.Position}");
    }

    [Fact]
    public void A_steep_slope_is_slid_off_and_jumping_does_not_get_up_it()
    {
        using var game = new Playground(new(1, 3.6f, 0), () => Solids.Ramp(default, 70, 6));
        game.Host.Run(3);
        Assert.True(game.Position is { X: < 0, Y: < 0.05f }, $"Ended at {game.Position}");
        // Restores whatever the slide may have cost, so that the jumps below are made by a
        // character in full health.
        game.Health.SetHealth(100);

        InputQueue.Key(Key.W, true);
        for (var jump = 0; jump < 20; jump++)
        {
            game.Host.Press(Key.Space);
            game.Host.Run(0.2f);
            // A single jump rises about 1.2, so 1.5 lets each jump have its own height but fails
            // as soon as height is gained from one jump to the next.
            Assert.True(game.Position.Y < 1.5f, $"Climbed to {game.Position}");
        }
    }

    [Theory]
    [InlineData(62)]
    [InlineData(70)]
    [InlineData(80)]
    public void A_character_wedged_in_a_crevice_can_still_jump(float degrees)
    {
        using var game = new Playground(new(0.1f, 2.8f, 0), () =>
        {
            // The second ramp is turned by 180 degrees to face the first, forming a V. It is 5
            // degrees steeper, so the two sides are not symmetrical.
            Solids.Ramp(default, degrees, 5);
            Solids.Ramp(default, degrees + 5, 5).Transform.Rotation = Quaternion.FromYaw(180);
        });
        game.Host.Run(3);
        var wedged = game.Position;

        game.Host.Press(Key.Space);
        game.Host.Run(0.3f);

        Assert.True(game.Position.Y > wedged.Y + 0.8f, $"From {wedged} to {game.Position}");
    }

    [Fact]
    public void Mashing_keys_around_the_train_never_leaves_the_character_hanging_or_under_the_ground()
    {
        using var game = new Playground(new(0, 6.95f, 0), () => Showcase.Build(engineLevel: 5, TileScenery.RockyFlats));
        var dice = new Dice(5);
        Key[] keys = [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Shift, Key.C, Key.Q];

        for (var round = 0; round < 300; round++)
        {
            // Each round starts with full health at a new place, so that damage or death in one
            // round does not decide the next.
            game.Health.RestoreFullHealth();
            game.Mover.SetPosition(new(dice.Range(-25f, 25f), 9, dice.Range(-9f, 9f)));
            for (var change = 0; change < 12; change++)
            {
                InputQueue.Key(dice.Pick<Key>(keys), dice.Chance(0.6f));
                game.Host.Step(dice.Range(1, 20));
            }

            // The dice may leave any of the eight keys down. Losing the focus releases them
            // together, and the character then has 2.5 seconds to come to rest.
            InputQueue.FocusLost();
            game.Host.Run(2.5f);
            var stands = game.Ability is Locomotion or Crouch or Crawl || game.Health.IsDead;
            Assert.True(stands && game.Position.Y > 5.7f, $"Round {round}: {game.Ability} at {game.Position}");
        }
    }

    [Fact]
    public void Under_a_beam_the_character_stays_crouched_and_cannot_jump()
    {
        // The beam's underside is at 1.3 and it spans x 1.5 to 4.5, too low for the standing
        // capsule of 1.8.
        using var game = new Playground(build: () => Solids.Block(new(3, 1.4f, 0), new(3, 0.2f, 4)));
        game.Hold(1, Key.W);
        Assert.True(game.Position.X < 1.3f);

        // Crouching covers 3 per second, so 0.6 s brings the character well under the beam. Both
        // keys are then released, yet it must stay crouched for lack of headroom.
        game.Hold(0.6f, Key.W, Key.C);
        game.Host.Run(0.5f);
        game.Host.Press(Key.Space);
        game.Host.Run(0.2f);
        Assert.IsType<Crouch>(game.Ability);
        Assert.True(game.Position.Y < 0.05f);

        // Walking on for 1.5 s leads out past x = 4.5, where it must stand up without another key
        // press.
        game.Hold(1.5f, Key.W);
        Assert.IsType<Locomotion>(game.Ability);
        Assert.Equal(1.8f, game.Mover.GetCapsuleHeight());
    }

    [Fact]
    public void One_press_lies_down_and_the_next_gets_up_but_not_inside_a_culvert()
    {
        // The underside is at 0.7 over x 1.5 to 4.5. The press in there must leave the character
        // in Crawl, and the same key pressed beyond the end must raise it.
        using var game = new Playground(build: () => Solids.Block(new(3, 0.85f, 0), new(3, 0.3f, 4)));
        game.Hold(0, Key.Z);
        game.Host.Run(1.5f);
        game.Hold(1.5f, Key.W);

        game.Host.Press(Key.Z);
        game.Host.Run(1.5f);
        Assert.IsType<Crawl>(game.Ability);

        game.Hold(1.5f, Key.W);
        game.Host.Press(Key.Z);
        game.Host.Run(1.5f);
        Assert.IsType<Locomotion>(game.Ability);
        Assert.True(game.Position.X > 5);
    }

    [Fact]
    public void A_roll_asked_for_in_the_air_starts_on_landing_and_follows_the_stick()
    {
        using var game = new Playground();
        game.Host.Press(Key.Space);
        game.Host.Run(0.3f);

        game.Host.Press(Key.Q);
        // C comes after Q while the character is still airborne, and must not displace the roll
        // that is waiting for the landing.
        game.Host.Press(Key.C);
        Assert.IsType<AirControlAbility>(game.Ability);
        InputQueue.Key(Key.A, true);
        game.Host.RunUntil(() => game.Ability is Roll);
        InputQueue.Key(Key.A, false);
        game.Host.RunUntil(() => game.Ability is Locomotion);

        Near.Equal(new(0, 0, 4.7f), game.Position, 0.3f);
    }

    [Fact]
    public void Strafing_keeps_facing_the_way_the_camera_looks()
    {
        using var game = new Playground();
        // The raised priority lets Strafe take over from the movement that turns the body: D moves
        // along -z while the character still faces +x.
        game.Mover.Require<Strafe>().abilityPriority = 2;

        game.Hold(2, Key.D);

        Near.Equal(new(0, 0, -1), game.Mover.GetVelocity().Flat, 0.02f);
        Near.Equal(Vector3.Right, game.Mover.Transform.Forward);
    }

    [Fact]
    public void A_stopped_character_stays_put_and_an_aiming_one_only_turns()
    {
        using var game = new Playground();
        game.Mover.Stop();
        game.Hold(1, Key.W);
        game.Mover.ResetWait();
        game.Mover.IsAimState.Value = true;
        // Turns the view by 90 degrees, from +x to -z, which is 0.4 degrees per unit. The input is
        // zeroed after one step so that the turn ends there.
        game.Inputs.LookInput(new(225, 0));
        game.Host.Step();
        game.Inputs.LookInput(default);
        game.Hold(1, Key.W);
        // One check covers both phases: neither the stopped second nor the aiming second may have
        // moved the character from its spawn.
        Near.Equal(default, game.Position.Flat);
        Near.Equal(Vector3.Back, game.Mover.Transform.Forward, 0.01f);

        game.Mover.IsAimState.Value = false;
        game.Mover.StopAndWait();
        // Unlike Stop, this wait runs out by itself: it must still hold after 0.45 s, and be over
        // early enough for more than 1 unit of walking in the next 0.5 s.
        game.Hold(0.45f, Key.W);
        Near.Equal(default, game.Position.Flat);
        game.Hold(0.5f, Key.W);
        Assert.True(game.Position.Z < -1);
    }

    [Fact]
    public void The_ground_gives_its_layer_which_outlasts_a_jump_and_its_sound_to_the_steps()
    {
        using var game = new Playground();
        game.Floor.Material = Surfaces.Metal;
        List<Sound> heard = [];
        SoundStage.Started += (sound, _, _) => heard.Add(sound);

        game.Hold(2, Key.W);
        Assert.InRange(heard.Count, 4, 8);
        Assert.All(heard, sound => Assert.Contains(sound, SurfaceSounds.Metal.Steps));

        game.Host.Press(Key.Space);
        game.Host.Run(0.3f);
        Assert.False(game.Mover.IsGrounded());
        Assert.Equal(GameLayers.Terrain, game.Mover.CurrentGroundLayer.Value);
        // Cleared in mid-air, so that what follows is the landing alone. W is already released, so
        // no steps may sound after it.
        heard.Clear();
        game.Host.Run(1);
        Assert.Equal([SurfaceSounds.Metal.Landing], heard);
    }
}
