/*
 * Picks the one axis along which ScrollView moves and clamps its content.
 */
namespace Brightvale.Platform;

public enum ScrollAxis
{
    Vertical,
    Horizontal,
}
