/*
 * Tells apart the start, continuation and end of a trigger overlap.
 */
namespace Brightvale.Platform;

internal enum TriggerEventKind
{
    Enter,
    Stay,
    Exit,
}
