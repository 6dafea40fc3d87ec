namespace Norvik.World.Tiles;

public interface INeedCurrentDistance
{
    void SetDistance(int distance);
}

/// <summary>Is there or not by its id alone, with a chance that depends on the distance travelled. Chances are percent.</summary>
public class RandomizedTileObject : WorldObject, INeedCurrentDistance
{
    /// <summary>At and beyond <see cref="finaleDistance"/>.</summary>
    public float spawnChance = 50;

    /// <summary>The world objects below this one, which get their ids from it while it is present.</summary>
    public List<WorldObject> randomObjects = [];

    public bool isDestroyable;

    /// <summary>Set it to keep the object of this id away for good.</summary>
    public AutoSaver<bool>? destoryed;

    public int finaleDistance;

    /// <summary>Nearer than this it never appears.</summary>
    public int startDistance;

    public float startSpawnChance;

    private int currentDistance;

    public override void Init(string id)
    {
        base.Init(id);
        TryActivate(id);
    }

    public virtual void SetDistance(int distance) => currentDistance = distance;

    public float GetChanceFromDistance()
    {
        if (currentDistance < startDistance)
            return 0;

        return finaleDistance <= startDistance
            ? spawnChance
            : Scalar.Lerp(startSpawnChance, spawnChance, (float)(currentDistance - startDistance) / (finaleDistance - startDistance));
    }

    private void TryActivate(string key)
    {
        bool present = RandomTools.GetDeterministicChance(GetChanceFromDistance(), key);
        destoryed = present && isDestroyable ? new(DestroyedKey) : null;
        Object.SetActive(present && destoryed?.Value != true);
        if (!Object.ActiveSelf)
            return;

        for (int i = 0; i < randomObjects.Count; i++)
        {
            if (randomObjects[i].Exists())
                randomObjects[i].Init($"{key}_{i}");
        }
    }
}
