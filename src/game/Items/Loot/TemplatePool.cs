/*
 * Keeps inactive copies of one template in a queue, which Get empties first before it instantiates
 * more under the same parent, so the initial size is no limit.
 */
namespace Norvik.Items.Loot;

/// <summary>Idle copies of one template. It only ever grows.</summary>
public class TemplatePool
{
    private readonly Template template;
    private readonly Queue<SceneObject> poolQueue = [];
    private readonly Transform parent;

    public TemplatePool(Template template, int initialSize, Transform parent)
    {
        this.template = template;
        this.parent = parent;
        for (int i = 0; i < initialSize; i++)
            Return(template.Instantiate(parent));
    }

    public SceneObject Get()
    {
        var copy = poolQueue.TryDequeue(out var idle) ? idle : template.Instantiate(parent);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Takes any object, its own or not.</summary>
    public void Return(SceneObject obj)
    {
        obj.SetActive(false);
        poolQueue.Enqueue(obj);
    }

    /// <summary>
    /// Compares templates, not membership, so a copy from another pool of the same template matches
    /// too.
    /// </summary>
    public bool HandlesObject(SceneObject? obj) => obj.Exists() && obj.Template == template;
}
