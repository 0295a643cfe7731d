namespace Brightvale.State.Tables;

/// <summary>The twenty epic cards, row = card number = slot of the card's level and effect in the player record.</summary>
public static class EpicCardTable
{
    public static readonly int[] Index = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19];

    /// <summary>The card is shown while this is below the number of unlocked shops.</summary>
    public static readonly int[] ShownAfterShop = [-1, -1, -1, -1, -1, -1, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13];

    public static readonly int[] NameKey = [525, 526, 527, 528, 529, 530, 531, 532, 533, 534, 535, 536, 537, 538, 539, 540, 541, 542, 543, 544];

    public static readonly int[] DescriptionKey = [545, 546, 547, 548, 549, 550, 551, 552, 553, 554, 555, 556, 557, 558, 559, 560, 561, 562, 563, 564];

    /// <summary>Card picture under "building/".</summary>
    public static readonly string[] Picture = ["EPIC_2", "EPIC_1", "EPIC_7", "EPIC_4", "EPIC_6", "EPIC_3", "NO1", "NO2", "NO3", "NO4", "NO6", "NO5", "NO12", "NO7", "NO8", "NO9", "NO10", "NO11", "NO13", "games"];

    public static readonly int[] MaxLevel = [10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10];

    /// <summary>0: a level costs a rewarded video; 1: a level costs gems.</summary>
    public static readonly int[] PriceKind = [0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1];

    /// <summary>Gem price of the next level = GemPriceBase + level x GemPricePerLevel.</summary>
    public static readonly int[] GemPriceBase = [10, 20, 30, 15, 10, 10, 10, 15, 14, 16, 18, 20, 22, 24, 26, 28, 30, 32, 34, 36];

    public static readonly int[] GemPricePerLevel = [10, 20, 30, 15, 10, 10, 10, 15, 14, 16, 18, 20, 22, 24, 26, 28, 30, 32, 34, 36];

    /// <summary>Effect at level L = EffectBase + EffectPerLevel x L.</summary>
    public static readonly float[] EffectBase = [1, 1, 0, 1, 1, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1];

    public static readonly float[] EffectPerLevel = [0.1f, 0.05f, 10, 0.1f, 0.1f, 30, -0.02f, -0.02f, -0.02f, -0.02f, -0.02f, -0.02f, -0.02f, -0.02f, -0.02f, -0.02f, -0.02f, -0.02f, -0.02f, -0.02f];
}
