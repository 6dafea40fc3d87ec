/*
 * Selects the handler that PointerDelivery calls and the entries PointerRelay raises.
 */
namespace Ventra.UI;

public enum PointerEventKind
{
    HoverStart,
    HoverEnd,
    Press,
    Release,
    Click,
    DragStart,
    Drag,
    DragEnd,
    Wheel,
}
