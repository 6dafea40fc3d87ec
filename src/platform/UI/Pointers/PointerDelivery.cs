/*
 * Splits delivery into two steps: Find climbs the parents to choose an object, and Send later
 * calls that object's components. Callers keep the result of Find between events, so a target can
 * be hidden by the time Send reaches it. Send itself doesn't climb: an object without a handler
 * for the kind simply ignores the event.
 */
namespace Ventra.UI;

/// <summary>Finds who handles a pointer event and calls them.</summary>
internal static class PointerDelivery
{
    /// <summary>The nearest object, from <paramref name="hit"/> upwards, with a running component of that kind.</summary>
    public static SceneObject? Find<THandler>(SceneObject? hit)
    {
        for (var candidate = hit; candidate is not null; candidate = candidate.Transform.Parent?.Object)
        {
            foreach (var component in candidate.Components)
            {
                // An object whose matching components are all not live is passed over, and the
                // search goes on to its parent.
                if (component is THandler && component.IsLive)
                {
                    return candidate;
                }
            }
        }

        return null;
    }

    /// <summary>Calls every handler on the object. What ends something is delivered to hidden ones too, so that nothing sticks.</summary>
    public static void Send(SceneObject? target, PointerEventKind kind, UiPointer pointer)
    {
        // Callers pass null when there is nobody to tell, as Gesture does for a release that is no
        // click.
        if (!target.Exists())
        {
            return;
        }

        var ends = kind is PointerEventKind.Release or PointerEventKind.DragEnd or PointerEventKind.HoverEnd;
        foreach (var component in target.Components)
        {
            try
            {
                // A null component fails every cast in Call, so a component that isn't live gets
                // nothing but the ending kinds.
                Call(component.IsLive || ends ? component : null, kind, pointer);
            }
            catch (Exception failure)
            {
                // Caught for each component, so one failing handler keeps neither the object's
                // other components nor the caller's next events from running.
                Log.Error($"{kind} of {component} failed: {failure}");
            }
        }
    }

    private static void Call(SceneComponent? component, PointerEventKind kind, UiPointer pointer)
    {
        switch (kind)
        {
            case PointerEventKind.HoverStart: (component as IHoverHandler)?.OnHoverStart(pointer); break;
            case PointerEventKind.HoverEnd: (component as IHoverHandler)?.OnHoverEnd(pointer); break;
            case PointerEventKind.Press: (component as IPressHandler)?.OnPress(pointer); break;
            case PointerEventKind.Release: (component as IReleaseHandler)?.OnRelease(pointer); break;
            case PointerEventKind.Click: (component as IClickHandler)?.OnClick(pointer); break;
            case PointerEventKind.DragStart: (component as IDragStartHandler)?.OnDragStart(pointer); break;
            case PointerEventKind.Drag: (component as IDragHandler)?.OnDrag(pointer); break;
            case PointerEventKind.DragEnd: (component as IDragEndHandler)?.OnDragEnd(pointer); break;
            case PointerEventKind.Wheel: (component as IWheelHandler)?.OnWheel(pointer); break;
        }
    }
}
