namespace Brightvale.Platform;

/// <summary>Two overlapping colliders, the older stay first; the key packs both stay ids so it sorts stably.</summary>
internal readonly record struct TriggerPair(long Key, Collider A, Collider B)
{
    public static readonly Comparison<TriggerPair> ByKey = static (a, b) => a.Key.CompareTo(b.Key);

    public static TriggerPair Of(Collider first, int firstId, Collider second, int secondId) =>
        firstId < secondId
            ? new TriggerPair(((long)firstId << 32) | (uint)secondId, first, second)
            : new TriggerPair(((long)secondId << 32) | (uint)firstId, second, first);

    /// <summary>Both colliders are still in the same stay in the world that the pair was found in.</summary>
    public bool StillLive => A.LiveId == (int)(Key >> 32) && B.LiveId == (int)(uint)Key;
}
