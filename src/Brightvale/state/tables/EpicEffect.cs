namespace Brightvale.State.Tables;

/// <summary>What an epic card's level does, as the card writes it into its slot of the record.</summary>
public static class EpicEffect
{
    /// <summary>The card's effect at a level, in single precision: base + bonus × level.</summary>
    public static float At(int card, int level) => EpicCard_data.numBase[card] + EpicCard_data.numBonus[card] * level;

    /// <summary>
    /// The values a slot can hold: between its card's effects at level 0 and at the top level, whichever is larger;
    /// a slot that no card owns keeps the record's starting value.
    /// </summary>
    public static (float Min, float Max) Range(int slot)
    {
        if (slot >= EpicCard_data.index.Length) return (PlayerData.StartingEpicEffect, PlayerData.StartingEpicEffect);
        float bottom = At(slot, 0);
        float top = At(slot, EpicCard_data.maxLv[slot]);
        return (MathF.Min(bottom, top), MathF.Max(bottom, top));
    }
}
