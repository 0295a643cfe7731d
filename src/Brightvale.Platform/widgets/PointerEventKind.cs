/*
 * Tags PointerEventTrigger entries so that Raise calls only handlers of the matching kind.
 */
namespace Brightvale.Platform;

public enum PointerEventKind
{
    Down,
    Up,
    Exit,
    Drag,
}
