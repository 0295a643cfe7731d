/*
 * Selects the axis along which LayoutGroup places children and fits itself.
 */
namespace Brightvale.Platform;

public enum LayoutDirection
{
    Vertical,
    Horizontal,
}
