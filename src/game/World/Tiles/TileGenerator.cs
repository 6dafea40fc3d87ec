using Ferrow.Containers;

namespace Norvik.World.Tiles;

/// <summary>The train never moves: this strip slides past it along -x, and the centre tile's index is the distance travelled.</summary>
public partial class TileGenerator : ConnectableBehaviour
{
    private const int PooledCopies = 4;
    private const int MarksAhead = 3;
    private const float OffsetSaveSeconds = 1;

    /// <summary>The last one is never chosen unless it is the only one. Saves depend on the choice, and so on this order.</summary>
    public List<TileView> tileTemplates = [];

    public List<TargetTile> targets = [];
    public float tileLength = 300;
    public string seed = "MySeed";
    public int startDistance;

    /// <summary>Tiles on each side of the centre.</summary>
    public int tilesForward = 2;

    private readonly List<TileView> activeTiles = [];
    private readonly Dictionary<TileView, ObjectPool<TileView>> pools = [];
    private AutoSaver<float> offset = null!;
    private TileView currentCentreTile = null!;

    /// <summary>Its subscribers run in the middle of a shift: the rear tile is gone and the new front one is not there yet.</summary>
    public AutoSaver<int> currentCenterIndex { get; private set; } = null!;

    public AutoSaverList<MarkData> marks { get; private set; } = null!;
    public IReadOnlyReactive<int> CurrentCentreIdx => currentCenterIndex;
    public IReadOnlyList<TileView> ActiveTiles => activeTiles;
    public float TileLength => tileLength;

    /// <summary>The centre tile's world x, which runs from 0 down to minus a tile's length.</summary>
    public Reactive<float> CurrentOffset { get; } = new();

    public void Init(string seed)
    {
        this.seed = seed;
        foreach (var template in tileTemplates.Distinct())
            pools[template] = new(template, PooledCopies, Transform);

        currentCenterIndex = new(seed + "_CurrentTileIdx", startDistance);
        offset = new(seed + "_Offset");
        marks = new(seed + "_Marks");
        int centre = currentCenterIndex.Value;

        // A target new to a game is anchored where the train stands. With no marks saved at all, the game has either just begun or
        // lost them, and then each goes back to where a game begins: anchored where the train stands, the places passed would
        // come round again and the depot would move on by the distance travelled.
        int anchor = marks.Count == 0 ? startDistance : centre;
        foreach (var target in targets)
        {
            string tileId = target.tileView.Object.Name;
            AddMark(new() { id = target.uid.id, startTileIdx = anchor, endDistance = target.distance, tileId = tileId });
        }

        for (int i = -tilesForward; i <= tilesForward; i++)
            SpawnTile(centre + i, offset.Value);
        currentCentreTile = GetCurrentCentreTile();
        KeepSavingOffset();
    }

    public TileView? GetTileByIndex(int index)
    {
        foreach (var tile in activeTiles)
        {
            if (tile.Exists() && tile.TileIndex == index)
                return tile;
        }

        return null;
    }

    public bool HasTileWithIndex(int index) => GetTileByIndex(index) is not null;

    public TileView GetCurrentCentreTile() => GetTileByIndex(currentCenterIndex.Value) ?? activeTiles[0];

    /// <summary>Where the tile of that index lies at the moment when the centre changes.</summary>
    public float GetWorldPositionX(int index) => Transform.Position.X + tileLength * (index - currentCenterIndex.Value);

    /// <summary>By <see cref="GetWorldPositionX"/>: how far the strip has slid since is left out.</summary>
    public TileView? GetTileByWorldX(float x) =>
        GetTileByIndex(currentCenterIndex.Value + (int)MathF.Round((x - Transform.Position.X) / tileLength));

    /// <summary>The tile that something at that x travels with.</summary>
    public TileView TileFor(float x) => GetTileByWorldX(x) ?? GetCurrentCentreTile();

    public void AddMark(MarkData mark)
    {
        if (!marks.Exists(known => known.id == mark.id))
            marks.Add(mark);
    }

    /// <summary>Counting from 0 among the marks that are not behind the centre tile, nearest first.</summary>
    public MarkData? GetNextTarget(int idx) => UpcomingMarks().ElementAtOrDefault(idx);

    public List<MarkData> GetNextTargets(int count) => [.. UpcomingMarks().Take(count)];

    private IEnumerable<MarkData> UpcomingMarks() =>
        marks.Where(mark => mark.distance >= currentCenterIndex.Value).OrderBy(mark => mark.distance);

    private void SpawnTile(int index, float slid)
    {
        var marked = GetNextTargets(MarksAhead).Find(mark => mark.distance == index)?.TileTemplate();
        var template = marked ?? tileTemplates[(int)RandomTools.RangeDeterministic(seed + index, 0, tileTemplates.Count - 1)];
        var tile = marked?.Instantiate() ?? pools[template].Get();
        tile.SetOriginTemplate(template);
        tile.SetPosition(Transform.Position with { X = GetWorldPositionX(index) + slid });
        tile.Init(seed, index);
        activeTiles.Add(tile);
    }

    private void ShiftTilesForward()
    {
        if (GetTileByIndex(currentCenterIndex.Value - tilesForward) is { } rear)
            Recycle(rear);

        currentCenterIndex.Value++;
        currentCentreTile = GetCurrentCentreTile();

        // The others have slid a little past their places in this step; the new tile must match them or a seam would open.
        SpawnTile(currentCenterIndex.Value + tilesForward, currentCentreTile.Transform.Position.X - Transform.Position.X);
        SaveOffset();
    }

    private void Recycle(TileView tile)
    {
        activeTiles.Remove(tile);
        if (pools.TryGetValue(tile.OriginTemplate!, out var pool))
            pool.Return(tile);
        else
            tile.Object.Destroy();
    }

    private void SaveOffset() => offset.Value = GetCurrentCentreTile().Transform.Position.X;

    private void KeepSavingOffset()
    {
        SaveOffset();
        Tween.Delay(OffsetSaveSeconds, KeepSavingOffset).For(this);
    }
}
