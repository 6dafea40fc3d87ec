using Norvik.Content.Models.Train;
using Norvik.Content.Templates;
using Norvik.World.Enemies;

namespace Norvik.Tests.Game.World.Enemies;

/// <summary>The real game, with the player on the clear strip of ground beside the rails ahead of the train, looking along +x.</summary>
internal static class Arena
{
    public const float Ground = TrainLayout.GroundLevel, Deck = TrainLayout.DeckLevel;

    private static readonly Vector3 Middle = new(45, Ground, 0);

    public static HeadlessHost Start(string? holding = null)
    {
        var game = TestGame.Start(holding);
        game.Teleport(Middle);
        game.Look(90);
        return game;
    }

    /// <summary>A "Dog", a "Walker" or an "Idler", that far from the player along x and z.</summary>
    public static EnemyBase Meet(this HeadlessHost game, string kind, float ahead, float aside = 0, float? yaw = null)
    {
        var template = kind switch { "Dog" => EnemyTemplates.Dog, "Walker" => EnemyTemplates.Walkers[0], _ => EnemyTemplates.Idlers[0] };
        return game.Spawn<EnemyBase>(template, game.Character.Position with { Y = Ground } + new Vector3(ahead, 0, aside), yaw);
    }

    /// <summary>One that takes blows and does nothing else.</summary>
    public static EnemyBase Dummy(this HeadlessHost game, string kind, float ahead, float aside = 0)
    {
        var enemy = game.Meet(kind, ahead, aside);
        (enemy.detectionRadius, enemy.walkSpeed) = (0, 0);
        return enemy;
    }

    public static void SetOff(this HeadlessHost game, float speed)
    {
        game.Strip.marks.Clear();
        game.Strip.SetSpeed(speed);
        game.Train.trankView.model.trank.AddItem(game.Item("FuelCan"), 1);
        game.Train.RunTrain();
    }

    public static int Health(this HeadlessHost game) => game.Player.health.CurrentHP.Value;
}
