namespace Brightvale.State.Tables;

/// <summary>What an epic card's level does, as the card writes it into its slot of the record.</summary>
public static class EpicEffect
{
    /// <summary>The card's effect at a level, in single precision: base + bonus × level.</summary>
    public static float At(int card, int level) => EpicCardTable.EffectBase[card] + EpicCardTable.EffectPerLevel[card] * level;

    /// <summary>
    /// The values a slot can hold: between its card's effects at level 0 and at the top level, whichever is larger;
    /// a slot that no card owns keeps the record's starting value.
    /// </summary>
    public static (float Min, float Max) Range(int slot)
    {
        if (slot >= EpicCardTable.Index.Length) return (PlayerData.StartingEpicEffect, PlayerData.StartingEpicEffect);
        float bottom = At(slot, 0);
        float top = At(slot, EpicCardTable.MaxLevel[slot]);
        return (MathF.Min(bottom, top), MathF.Max(bottom, top));
    }
}
