namespace Norvik.Items;

/// <summary>Something placed in the world. Whoever places it gives it the id from which its save keys are built.</summary>
public class WorldObject : ConnectableBehaviour
{
    public readonly Signal onDestroy = new();

    public string id = "";
    public Action<WorldObject>? onInit;

    /// <summary>The key of the flag that keeps a used-up object away for good.</summary>
    public string DestroyedKey => id + "Destryed";

    /// <summary>A pooled object is given a new id, and so starts afresh, each time its tile is placed.</summary>
    public virtual void Init(string id)
    {
        this.id = id;
        onInit?.Invoke(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        onDestroy.Invoke();
    }
}
