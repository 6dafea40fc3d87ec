namespace Ventra.UI;

// An event goes to the nearest object, from the one that was hit upwards, with an enabled component that handles it.

public interface IPressHandler
{
    void OnPress(UiPointer pointer);
}

public interface IReleaseHandler
{
    /// <summary>Follows every press, wherever and however the gesture ends.</summary>
    void OnRelease(UiPointer pointer);
}

public interface IClickHandler
{
    /// <summary>The pointer was released over the object that it pressed, and did not drag anything in between.</summary>
    void OnClick(UiPointer pointer);
}

public interface IDragStartHandler
{
    void OnDragStart(UiPointer pointer);
}

public interface IDragHandler
{
    void OnDrag(UiPointer pointer);
}

public interface IDragEndHandler
{
    /// <summary>
    /// Follows every start of a drag, even when the object was hidden meanwhile. A drag that was broken off, by that or by a loss
    /// of focus, ends where it began, so that nothing is dropped by accident.
    /// </summary>
    void OnDragEnd(UiPointer pointer);
}

public interface IHoverHandler
{
    void OnHoverStart(UiPointer pointer);

    void OnHoverEnd(UiPointer pointer);
}

public interface IWheelHandler
{
    void OnWheel(UiPointer pointer);
}
