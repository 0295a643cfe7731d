namespace Brightvale.UI;

/// <summary>
/// Where a price level stands among a shop's goods tiers: the tier reached (the highest whose start is not above
/// the level), the tier after it (the same one at the top) and how far the level has come through the tier.
/// </summary>
public readonly record struct GoodsTier(int Current, int Next, float Fill, bool AtStart)
{
    public static GoodsTier Of(int level, int[] starts)
    {
        if (starts.Length == 0) return new GoodsTier(0, 0, 1f, false);
        int last = starts.Length - 1;
        // A level below every start is still in the first tier, not the top one.
        int now = 0;
        for (int j = last; j >= 0; j--)
        {
            if (level < starts[j]) continue;
            now = j;
            break;
        }
        int next = Math.Min(now + 1, last);
        // The top tier has no next start to divide by: its bar is full.
        float fill = next == now ? 1f : (float)(level - starts[now]) / (starts[next] - starts[now]);
        return new GoodsTier(now, next, Math.Clamp(fill, 0f, 1f), level == starts[now]);
    }
}
