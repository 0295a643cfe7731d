namespace Brightvale.Platform;

/// <summary>
/// Stamps the changes to what the scene shows (a transform, a shape, a component, a child, an activity), so a
/// renderer can tell which parts of the tree stood still since it last looked and skip them. Every change gets
/// <see cref="Current"/>; <see cref="Close"/> ends a look's stamp, and later changes get a higher one.
/// </summary>
public sealed class SceneChanges
{
    /// <summary>The stamp a change made now gets.</summary>
    public long Current { get; private set; } = 1;

    /// <summary>
    /// Closes the current stamp and returns it: whatever carries it or a lower one changed before this call, whatever
    /// carries a higher one after it.
    /// </summary>
    public long Close() => Current++;
}
