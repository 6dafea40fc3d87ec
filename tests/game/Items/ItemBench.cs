using System.Globalization;
using Norvik.Content;
using Norvik.Items;
using Norvik.Items.Crafting;

namespace Norvik.Tests.Game.Items;

/// <summary>The game's items without its scene, and a notation for slots: "Wood:5 - StoneAxe", where a dash is an empty slot.</summary>
internal static class ItemBench
{
    public static GameConfigs Configs => ServiceLocator.Require<GameConfigs>();

    public static HeadlessHost Start() => HeadlessHost.Start(() =>
    {
        GameContent.Register();
        ServiceLocator.RegisterSingleton(new GameConfigs());
    });

    public static InventoryItemConfig Item(string name) => Configs.FindItem(name)!;

    public static InventoryItemModel Stack(string text) => text.Split(':') is [var name, var count]
        ? Item(name).ToModel(int.Parse(count, CultureInfo.InvariantCulture))
        : Item(text).ToModel(1);

    public static List<CraftingPart> Price(string text) =>
        [.. text.Split(' ').Select(Stack).Select(stack => new CraftingPart { Item = stack.Config, Count = stack.Count.Value })];

    /// <summary>A saved container with exactly those slots.</summary>
    public static InventoryInstance Box(string slots, string key = "Box") =>
        new InventoryInstance(key, slots.Split(' ').Length).Fill(slots);

    /// <summary>Fills the first slots.</summary>
    public static InventoryInstance Fill(this InventoryInstance box, string slots)
    {
        foreach (var (index, text) in slots.Split(' ').Index().Where(slot => slot.Item != "-"))
            box.AddItemByIndex(Stack(text), index);
        return box;
    }

    public static string Text(this InventoryInstance box) => box.Slots.Select(slot => slot.Item).Text();

    public static string Text(this IEnumerable<InventoryItemModel?> stacks) => string.Join(' ', stacks.Select(stack => stack switch
    {
        null => "-",
        { Count.Value: 1 } => stack.Config.Id,
        _ => $"{stack.Config.Id}:{stack.Count.Value}",
    }));

    /// <summary>How many times the container announces its slots during an action.</summary>
    public static int EventsDuring(this InventoryInstance box, Action action)
    {
        int events = 0;
        using var _ = box.Slots.Subscribe(_ => events++);
        action();
        return events;
    }
}
