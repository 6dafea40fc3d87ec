/*
 * Stages four fights in one running game, each starting from what the last one left. Brawl uses a
 * machete on the ground, Shoot changes to the rifle, Board brings in the engine, and Besiege puts
 * up a wall on the deck. Enemies are spawned at set points, and Until waits for the moment worth a
 * picture, where a fixed time would depend on how they move.
 */
using Norvik.Content.Models.Train;
using Norvik.Content.Templates;
using Norvik.Tools.Driving;
using Norvik.World.Enemies;
using Ventra.Input;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>Fights as the player sees them: on the ground, down the rifle's sights, on the moving train and at a wall.</summary>
public sealed class ThreatsFightsScene : TourScene
{
    private const float Ground = TrainLayout.GroundLevel, Deck = TrainLayout.DeckLevel;

    public override void Play(TourStage stage)
    {
        stage.StartGame();
        Brawl(stage);
        Shoot(stage);
        Board(stage);
        Besiege(stage);
    }

    private static void Brawl(TourStage stage)
    {
        stage.Wield("Machete");
        stage.Teleport(new(60, Ground, 0));
        stage.Look(90);
        // The player faces along X, so the zombie comes from six ahead and the dog from further
        // off to one side.
        var zombie = stage.Spawn<ZombieHuman>(EnemyTemplates.Walkers[0], new(66, Ground, -1.5f));
        var dog = stage.Spawn<ZombieDog>(EnemyTemplates.Dog, new(69, Ground, -5));
        stage.Seconds(0.9f);
        stage.Picture("charge");
        stage.Until(() => stage.DistanceTo(zombie) < 2, "the zombie is in reach");
        stage.Press(Key.F);
        // Catches the blow in mid-swing, 0.36 s after the key.
        stage.Seconds(0.36f);
        stage.Picture("blow");
        stage.Fight(zombie);
        stage.Fight(dog);
        stage.Look(110, 25);
        stage.Seconds(1);
        stage.Picture("slain");
    }

    private static void Shoot(TourStage stage)
    {
        stage.Player.health.RestoreHealth(stage.Player.health.MaxHP);
        // Heals the wounds of the brawl and takes the machete off before the rifle is wielded.
        stage.Inventory.equipped.Clear();
        stage.Wield("Rifle");
        stage.WalkTo(new(70, Ground, 0));
        stage.Look(-40, 8);
        stage.Picture("carry");
        var zombie = stage.Spawn<ZombieHuman>(EnemyTemplates.Walkers[2], new(85, Ground, 1));
        InputQueue.Key(Key.V, down: true);
        stage.Seconds(0.5f);
        // Aims 1.2 above the zombie's feet, at the body and not at the ground.
        stage.LookAt(zombie.Transform.Position + Vector3.Up * 1.2f);
        stage.Picture("aim");
        stage.Press(Key.F);
        stage.Seconds(0.24f);
        stage.Picture("shot");
        stage.Seconds(1);
        stage.Fight(zombie);
    }

    private static void Board(TourStage stage)
    {
        stage.Teleport(new(6, Deck, -1));
        stage.Look(65, 10);
        stage.ErectEngine();
        stage.Train.trankView.model.trank.AddItem(stage.Item("Coal"), 1);
        var zombie = stage.Spawn<ZombieHuman>(EnemyTemplates.Idlers[1], new(50, Ground, -9));
        // G comes after the engine stands and has coal; the second press follows the fight, with
        // two seconds before the siege.
        stage.Press(Key.G);
        stage.Until(() => zombie.Transform.Position.X < 24, "the zombie is near the train");
        stage.Resize(480, 360);
        stage.Look(new(5, Deck + 2.5f, -9), new(13, Deck, -3));
        stage.Strip("boarding", 12, 0.25f);
        stage.ReleaseCamera();
        // Back to full size, as the small frame was for the cells of the strip.
        stage.Resize(1280, 720);
        stage.Fight(zombie);
        stage.Press(Key.G);
        stage.Seconds(2);
    }

    private static void Besiege(TourStage stage)
    {
        stage.Teleport(new(3, Deck, -1.5f));
        // Both start at Z -7, beyond the place of the wall at -3, with the player inside at -1.5.
        // The wall goes up after them, across their way.
        ZombieHuman[] zombies = [Besieger(0, 2.2f), Besieger(3, 4.2f)];
        stage.Seconds(0.2f);
        stage.Erect("WindowWall", new(3, Deck, -3));
        // Both must hang at the same moment, so one that climbs early does not set off the
        // picture.
        stage.Until(() => Array.TrueForAll(zombies, zombie => zombie.IsHanging), "both hang on the wall");
        stage.Look(170, 8);
        stage.Seconds(0.5f);
        stage.Picture("wall-inside");
        stage.Look(new(7.5f, Deck + 1.2f, -6.5f), new(3, Deck + 0.8f, -3));
        stage.Picture("wall");

        ZombieHuman Besieger(int look, float x) => stage.Spawn<ZombieHuman>(EnemyTemplates.Idlers[look], new(x, Ground, -7));
    }
}
