using Ventra.UI;

namespace Ferrow;

/// <summary>
/// A UI element whose visual can be dragged across the screen and dropped on others. The visual always returns to its place.
/// </summary>
public class DragAndDropView : ConnectableBehaviour, IDragStartHandler, IDragHandler, IDragEndHandler
{
    /// <summary>The visual that follows the pointer.</summary>
    public UiRect? itemView;

    /// <summary>For subclasses to raise; the view itself never does.</summary>
    public readonly EventStream onBeginDrag = new();

    /// <summary>Raised at the end of a drag with the UI objects under the pointer, topmost first.</summary>
    public readonly EventStream<IEnumerable<SceneObject>> onDrop = new();

    public bool dragable;

    private Vector2 startPos;
    private Vector2 startSize;
    private Transform? originParent;
    private int originIndex;
    private bool lifted;

    public UiRoot? canvas { get; protected set; }

    /// <summary>Takes over a drag that this view may not make.</summary>
    public ScrollView? scrollRect { get; protected set; }

    public bool canDrag => dragable && itemView is not null && canvas is not null;

    public void OnDragStart(UiPointer pointer)
    {
        if (canvas is null)
            Log.Error("Canvas not seted");

        if (canDrag)
        {
            Lift(itemView!, canvas!);
        }
        else if (scrollRect is not null)
        {
            pointer.DragTarget = scrollRect.Object;
            scrollRect.OnDragStart(pointer);
        }
    }

    public void OnDrag(UiPointer pointer)
    {
        if (lifted)
            itemView!.Offset += pointer.Delta / canvas!.ScaleFactor;
    }

    public void OnDragEnd(UiPointer pointer)
    {
        try
        {
            if (lifted && canDrag && IsLive)
            {
                List<SceneObject> hits = [];
                UiHits.All(pointer.Position, hits);
                onDrop.Invoke(hits);
            }
        }
        finally
        {
            PutBack();
        }
    }

    /// <summary>Sets whether masks clip the pictures and labels on and below this object.</summary>
    public void SetMaskable(bool value) => GetAllInChildren<UiVisual>().ForEach(visual => visual.Clippable = value);

    protected override void OnCreate()
    {
        canvas = GetInParents<UiRoot>();
        scrollRect = Get<ScrollView>();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (lifted)
            itemView!.Object.Destroy();
    }

    private void Lift(UiRect visual, UiRoot onto)
    {
        // A second finger must not take the place in mid-air for the place of rest.
        if (lifted)
            return;

        lifted = true;
        originParent ??= visual.Transform.Parent;
        (startPos, startSize, originIndex) = (visual.Offset, visual.Size, visual.Transform.SiblingIndex);
        var extent = visual.Bounds.Size;
        visual.Transform.SetParent(onto.Transform);

        // A visual that is stretched between its anchors would otherwise grow with its new parent.
        visual.Size = extent - onto.Rect.Bounds.Size * (visual.AnchorMax - visual.AnchorMin);
        SetMaskable(false);
    }

    private void PutBack()
    {
        if (!lifted || IsDestroyed)
            return;

        lifted = false;
        itemView!.Transform.SetParent(originParent);
        (itemView.Transform.SiblingIndex, itemView.Size, itemView.Offset) = (originIndex, startSize, startPos);
        SetMaskable(true);
    }
}
