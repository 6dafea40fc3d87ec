namespace Norvik.Tests.Game.Items.Screens;

/// <summary>The game with a backpack of known contents.</summary>
internal static class Packed
{
    /// <summary>One stack to a slot, from the first on, and nothing else.</summary>
    public static HeadlessHost With(params (string Item, int Count)[] stacks)
    {
        var game = TestGame.Start();
        game.Backpack.Clear();
        for (int i = 0; i < stacks.Length; i++)
            game.Backpack.AddItemByIndex(game.Item(stacks[i].Item).ToModel(stacks[i].Count), i);
        return game;
    }

    /// <summary>Fills the empty slots, but for the last few, with things that don't stack.</summary>
    public static void Crowd(this HeadlessHost game, int leaveFree = 0) =>
        game.Give("Club", game.Backpack.Slots.Count(slot => slot.Item is null) - leaveFree);

    /// <summary>The slots up to the last that holds something, as in "Wood:5 - Stone:3".</summary>
    public static string Listed(this InventoryInstance inventory) => string
        .Join(' ', inventory.Slots.Select(slot => slot.Item is { } item ? $"{item.Config.AssetName}:{item.Count.Value}" : "-"))
        .TrimEnd(' ', '-');
}
