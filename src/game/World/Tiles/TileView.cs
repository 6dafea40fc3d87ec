namespace Norvik.World.Tiles;

/// <summary>One piece of landscape. Each placement gives its objects new ids, from which all that differs between tiles follows.</summary>
public class TileView : SceneComponent
{
    private const int ObjectsPerFrame = 4;

    /// <summary>The objects whose direct children are the tile's world objects.</summary>
    public List<SceneObject> worldObjectContainers = [];

    /// <summary>An object's place in this list is part of its id, and so of its save keys.</summary>
    public List<WorldObject> tileObjects = [];

    public int TileIndex { get; set; }
    public TileView? OriginTemplate { get; set; }

    public static string IdOf(string seed, int tileIndex, int objectIndex) => $"{seed}_{tileIndex}_{objectIndex}";

    /// <summary>Fills <see cref="tileObjects"/>. The template calls it once it has placed everything.</summary>
    public void CollectTileObjects() => tileObjects =
    [
        .. worldObjectContainers.SelectMany(container => container.Transform.Children).SelectMany(child => child.GetAll<WorldObject>()),
    ];

    /// <summary>Starts on the objects, a few in each frame so that a new tile doesn't stall one.</summary>
    public void Init(string seed, int index)
    {
        TileIndex = index;
        StartRoutine(InitObjects(seed, index));
    }

    public void SetOriginTemplate(TileView template) => OriginTemplate = template;

    public void SetPosition(Vector3 position)
    {
        EnableEnemyCharacterController(false);
        Transform.Position = position;
        Transform.SkipInterpolation();
        EnableEnemyCharacterController(false);
    }

    /// <summary>Called by the strip in every physics step. No tile has anything to do in it.</summary>
    public void Tick(float dt)
    {
    }

    /// <summary>Has no effect: enemies are bodies, which follow a tile that is placed without being switched off.</summary>
    public void EnableEnemyCharacterController(bool enabled)
    {
    }

    private IEnumerator<Wait> InitObjects(string seed, int index)
    {
        for (int i = 0; i < tileObjects.Count; i++)
        {
            (tileObjects[i] as INeedCurrentDistance)?.SetDistance(index);
            tileObjects[i].Init(IdOf(seed, index, i));
            if (i % ObjectsPerFrame == 0)
                yield return Wait.NextFrame;
        }
    }
}
