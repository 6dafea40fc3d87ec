using Ventra.Assets;

namespace Ferrow.Containers;

/// <summary>A first-in, first-out pool of copies of one template. Waiting copies are inactive; none is ever destroyed.</summary>
public class ObjectPool<T>
    where T : SceneComponent
{
    private readonly T itemTemplate;
    private readonly Queue<T> pool = [];
    private readonly Transform? parent;

    public ObjectPool(T itemTemplate, int initialSize, Transform? parent = null)
    {
        this.itemTemplate = itemTemplate;
        this.parent = parent;
        for (var i = 0; i < initialSize; i++)
        {
            Return(itemTemplate.Instantiate(parent));
        }
    }

    /// <summary>Activates and hands out the copy that has waited longest, or a new one.</summary>
    public T Get()
    {
        var item = pool.Count > 0 ? pool.Dequeue() : itemTemplate.Instantiate(parent);
        item.Object.SetActive(true);
        return item;
    }

    /// <summary>Takes a copy back. One that is returned twice is handed out twice.</summary>
    public void Return(T instance)
    {
        instance.Object.SetActive(false);
        pool.Enqueue(instance);
    }
}
