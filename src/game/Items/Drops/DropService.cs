using Ferrow.Prefs;
using Norvik.World.Train;

namespace Norvik.Items.Drops;

/// <summary>Keeps the saved list of drops and shows one view for each, made afresh from the template that the drop asks for.</summary>
public sealed class DropService : IDisposable
{
    /// <summary>As a tile index: the centre tile.</summary>
    public const int CurrentTile = -1;

    private const int LeastSlots = 24;

    public readonly AutoSaverList<DropItemData> dropItems;

    private readonly Connections connections = new();
    private readonly Dictionary<DropItemData, BaseDropView> views = [];
    private readonly Action<DropItemData, BaseDropView, DropService> onDrop;
    private readonly Func<Vector3, bool, Vector3> _toLocal;

    /// <param name="seed">The list's save key, and the start of each drop's.</param>
    /// <param name="onDrop">Places a view that has just been made.</param>
    /// <param name="toLocal">Turns a world position and the outside flag into the position to store.</param>
    public DropService(string seed, Action<DropItemData, BaseDropView, DropService> onDrop, Func<Vector3, bool, Vector3> toLocal)
    {
        this.onDrop = onDrop;
        _toLocal = toLocal;
        dropItems = new(seed);
        connections += dropItems.SubscribeForEachAndInvoke(Present);
    }

    public void DropItem(InventoryItemModel? item, Vector3 position, bool isOutside, int tileIdx = CurrentTile) =>
        DropItems([item], position, isOutside, tileIdx);

    /// <summary>Moves the models' items into one new drop. Outside, it belongs to the tile under it, whatever the index.</summary>
    public void DropItems(IEnumerable<InventoryItemModel?>? items, Vector3 position, bool isOutside, int tileIdx = CurrentTile)
    {
        if (items?.OfType<InventoryItemModel>().Where(item => item.Count.Value > 0).ToList() is { Count: > 0 } kept)
            CreateDrop(kept, position, isOutside, tileIdx);
    }

    public void DespawnDrop(DropItemData drop) => dropItems.Remove(drop);

    /// <summary>The price of dying: what is in half of the slots, picked at random, is dropped, and the rest is lost.</summary>
    public void DropPlayerInventory(PlayerBody player, bool isOutside, int tileIdx)
    {
        var user = ServiceLocator.Require<UserInventoryService>();
        var carried = user.backpack.Slots.Concat(user.equipped.Slots).Select(slot => slot.Item).ToList();
        DropItems(carried.GetRandoms(carried.Count / 2), player.dropPosition, isOutside, tileIdx);
        user.backpack.Clear();
        user.equipped.Clear();
    }

    public void Dispose()
    {
        connections.Dispose();
        foreach (var drop in views.Keys.ToList())
            Hide(drop);
    }

    private static int SlotsFor(InventoryItemModel item) =>
        item.Config.isStackable ? (item.Count.Value - 1) / InventoryInstance.StandardStackSize + 1 : item.Count.Value;

    private void CreateDrop(List<InventoryItemModel> items, Vector3 position, bool isOutside, int tileIdx)
    {
        var strip = ServiceLocator.Require<TrainView>().tileGenerator;
        if (isOutside)
            tileIdx = strip.TileFor(position.X).TileIndex;
        else if (tileIdx == CurrentTile)
            tileIdx = strip.GetCurrentCentreTile().TileIndex;

        string key = FreeKey();
        var inventory = new InventoryInstance(key, Math.Max(items.Sum(SlotsFor), LeastSlots));
        inventory.AddItems(items);
        dropItems.Add(new()
        {
            inventory = inventory,
            localPosition = new(_toLocal(position, isOutside)),
            tileIdx = tileIdx,
            isOutside = isOutside,
            key = key,
        });
    }

    private string FreeKey()
    {
        long now = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();
        for (int number = dropItems.Count; ; number++)
        {
            string key = $"{dropItems.key}{now}{number}";
            if (!PrefsPro.HasKey(key) && !PrefsPro.HasKey(InventoryInstance.SizeKeyOf(key)))
                return key;
        }
    }

    private void Present(DropItemData drop, CollectionEventType change, int index)
    {
        if (change == CollectionEventType.Added)
            Show(drop);
        else if (change == CollectionEventType.Removed)
            Hide(drop);
    }

    private void Show(DropItemData drop)
    {
        var view = views[drop] = drop.LoadViewTemplate().Instantiate();
        view.Init(drop);
        view.connections += view.Uninteract.Subscribe(() =>
        {
            if (drop.InitInventory().IsEmpty())
                DespawnDrop(drop);
        });
        onDrop(drop, view, this);
    }

    private void Hide(DropItemData drop)
    {
        if (!views.Remove(drop, out var view))
            return;

        view.Object.SetActive(false);
        view.Object.Destroy();
    }
}
