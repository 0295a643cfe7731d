using System.Numerics;
using Brightvale.State;
using Brightvale.State.Tables;
using Mathf = Brightvale.Platform.Mathf;
using Vector3 = Brightvale.Platform.Vector3;
using Quaternion = Brightvale.Platform.Quaternion;
using Transform = Brightvale.Platform.Transform;

namespace Brightvale.World;

/// <summary>The upgrade formulas, the unlock, the model stages and the building effects.</summary>
public partial class BuildingBase
{
    public const string EffectFolder = "Templates/";

    private static City Levels => PlayerManager.Record.CurrentCity;

    /// <summary>Sets the income per customer from the price level and its goods tier; returns the next price upgrade's cost.</summary>
    public string ComputePrice()
    {
        int shop = Index;
        int level = Levels.PriceLevels[shop];
        GoodsTier = FindGoodsTier(level);
        long bonus = TierBonus();
        float shopSquared = (shop + 1) * (shop + 1);
        Price = shopSquared + shopSquared * bonus * level;
        long a = (long)(Mathf.Pow(2f, shop + 1) + Price * level / 100f);
        long c = (long)(Mathf.Pow(level, 1.3f) * shopSquared * 0.5f);
        ulong cost = (ulong)((float)(a + c) * PriceCostFactor(shop));
        return cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Sets the cycle length from the speed level; returns the next speed upgrade's cost.</summary>
    public string ComputeSpeed()
    {
        int shop = Index;
        int level = Levels.SpeedLevels[shop];
        NormalCycleSeconds = 3f * (shop + 1) + (level - 1) * -0.1f + 4f;
        long p = (long)Mathf.Pow(level, 0.1f * level + 1.3f);
        long q = (long)Mathf.Pow(shop + 1, 1.5f);
        long h = q * level / 2;
        BigInteger cost = new BigInteger(p) * (new BigInteger(h) * TierBonus()) + BigInteger.Pow(2, shop + 1);
        return cost.ToString();
    }

    /// <summary>Sets the seats from the capacity level; returns the next capacity upgrade's cost, exactly.</summary>
    public virtual string ComputeCapacity()
    {
        int shop = Index;
        int level = Levels.CapacityLevels[shop];
        Capacity = level;
        var p = new BigInteger(MathF.Truncate(Mathf.Pow(level, level / 3f + 1.3f)));
        var f = new BigInteger(MathF.Truncate(Mathf.Pow(5f, shop + 1)));
        BigInteger g = (BigInteger)level * (shop + 1) * (shop + 1) * 250;
        return (f + p * g).ToString();
    }

    /// <summary>A shop has no level cost.</summary>
    public virtual string? ComputeLevelCost() => null;

    /// <summary>The highest goods tier whose bound the price level reached, searched up from the last one found.</summary>
    private int FindGoodsTier(int level)
    {
        int[] bounds = GoodsTable.Of(Index)?.StartLevel ?? [];
        int tier = GoodsTier;
        while (tier + 1 < bounds.Length && bounds[tier + 1] <= level) tier++;
        return tier;
    }

    private long TierBonus()
    {
        float[] bonuses = GoodsTable.Of(Index)?.Bonus ?? [];
        return bonuses.Length == 0 ? 0 : (long)bonuses[Math.Min(GoodsTier, bonuses.Length - 1)];
    }

    /// <summary>The epic card's cost factor of shops 0 to 15; the record has none for shops 16 to 19.</summary>
    private static float PriceCostFactor(int shop)
    {
        float[] epic = PlayerManager.Record.EpicEffects;
        int entry = shop + 6;
        return entry < epic.Length ? epic[entry] : 1f;
    }

    public virtual void Unlock()
    {
        IsUnlocked = true;
        SceneObject.SetActive(true);
        ComputePrice();
        ComputeCapacity();
        ComputeSpeed();
        ShowCapacityBar();
        ApplyLevels();
        ReportLineLength();
        ReplayFastServiceEffect();
    }

    public virtual void ApplyLevels()
    {
        ApplyCapacity();
        ApplySpeed();
    }

    public virtual void ApplyCapacity()
    {
        CycleCapacity = Capacity;
        ShowCapacityBar();
        ReadmitLine();
    }

    public virtual void ApplySpeed()
    {
        if (!IsFastService) CycleSeconds = NormalCycleSeconds;
    }

    public void ReplayFastServiceEffect()
    {
        if (IsFastService) FastServiceEffect?.Play();
    }

    /// <summary>Shows the model of the current capacity stage; the office and the entrance keep theirs.</summary>
    public virtual void ShowModelForLevel()
    {
        if (ModelByNameOnly) return;
        ShowModel(ShopModelName(ShopModelStage()));
    }

    public virtual void ShowModel(string name) => ShowInModelSlot(name);

    /// <summary>
    /// The shop stage names share one picture in the tables, so a shop shows the stage its capacity level has
    /// reached when the swap happens; the office and the entrance show the model of the name.
    /// </summary>
    protected void ShowInModelSlot(string name) => Models?.Show(name, ModelByNameOnly ? 0 : ShopModelStage());

    /// <summary>1 below (i + 4) div 2 seats, 2 below i + 3 seats, 3 from then on.</summary>
    public int ShopModelStage()
    {
        int level = Levels.CapacityLevels[Index];
        if (level < (Index + 4) / 2) return 1;
        return level < Index + 3 ? 2 : 3;
    }

    private string ShopModelName(int stage) => stage switch
    {
        1 => ShopTable.ModelPicture1[Index],
        2 => ShopTable.ModelPicture2[Index],
        _ => ShopTable.ModelPicture3[Index],
    };

    public virtual void SetOffFireworks() => SetOffEffect(FireworksEffectName, "fireworks", PlaceEffect);

    public virtual void SetOffFog() => SetOffEffect(FogEffectName, "buildFog", PlaceEffect);

    public void SetOffRiseEffect() => SetOffEffect(RiseEffectName, "modelRise", PlaceEffect);

    protected void SetOffEffect(string effectName, string sound, Action<Transform> place)
    {
        Transform? taken = PoolService.Callbacks.Take?.Invoke(EffectFolder + effectName, true);
        if (taken?.GetComponent<PooledEffect>() is { } effect)
        {
            place(taken);
            effect.Play();
        }
        AudioService.Instance?.PlayEffect(sound, 1f);
    }

    /// <summary>Puts an effect under the model: at the seat of a bench, at the model's origin otherwise.</summary>
    protected void PlaceEffect(Transform effect)
    {
        PlaceAtModel(effect);
        if (FacilityType == 1) effect.Position = ServingSpot.Position;
    }

    protected void PlaceAtModel(Transform effect)
    {
        effect.SceneObject.SetParent(ModelTransform.SceneObject);
        effect.LocalScale = Vector3.One;
        effect.LocalRotation = Quaternion.Identity;
        effect.LocalPosition = Vector3.Zero;
    }
}
