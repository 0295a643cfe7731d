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
    public const string EffectFolder = "Prefeb/";

    private static City Levels => PlayerManager.Record.CurrentCity;

    /// <summary>Sets the income per customer from the price level and its goods tier; returns the next price upgrade's cost.</summary>
    public string CalPriceAndGetCost()
    {
        int i = index;
        int level = Levels.PriceLevels[i];
        priceArea = GoodsTier(level);
        long bonus = TierBonus();
        float n = (i + 1) * (i + 1);
        price = n + n * bonus * level;
        long a = (long)(Mathf.Pow(2f, i + 1) + price * level / 100f);
        long c = (long)(Mathf.Pow(level, 1.3f) * n * 0.5f);
        ulong cost = (ulong)((float)(a + c) * PriceCostFactor(i));
        return cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Sets the cycle length from the speed level; returns the next speed upgrade's cost.</summary>
    public string CalSpeed()
    {
        int i = index;
        int level = Levels.SpeedLevels[i];
        speed = 3f * (i + 1) + (level - 1) * -0.1f + 4f;
        long p = (long)Mathf.Pow(level, 0.1f * level + 1.3f);
        long q = (long)Mathf.Pow(i + 1, 1.5f);
        long h = q * level / 2;
        BigInteger cost = new BigInteger(p) * (new BigInteger(h) * TierBonus()) + BigInteger.Pow(2, i + 1);
        return cost.ToString();
    }

    /// <summary>Sets the seats from the capacity level; returns the next capacity upgrade's cost, exactly.</summary>
    public virtual string CalCapacity()
    {
        int i = index;
        int level = Levels.CapacityLevels[i];
        capacity = level;
        var p = new BigInteger(MathF.Truncate(Mathf.Pow(level, level / 3f + 1.3f)));
        var f = new BigInteger(MathF.Truncate(Mathf.Pow(5f, i + 1)));
        BigInteger g = (BigInteger)level * (i + 1) * (i + 1) * 250;
        return (f + p * g).ToString();
    }

    /// <summary>A shop has no level cost.</summary>
    public virtual string? CalLevelCost() => null;

    /// <summary>The highest goods tier whose bound the price level reached, searched up from the last one found.</summary>
    private int GoodsTier(int level)
    {
        int[] bounds = GoodsList.GetGoodsLevelArea(index) ?? [];
        int tier = priceArea;
        while (tier + 1 < bounds.Length && bounds[tier + 1] <= level) tier++;
        return tier;
    }

    private long TierBonus()
    {
        float[] bonuses = GoodsList.GetGoodsBonus(index) ?? [];
        return bonuses.Length == 0 ? 0 : (long)bonuses[Math.Min(priceArea, bonuses.Length - 1)];
    }

    /// <summary>The epic card's cost factor of shops 0 to 15; the record has none for shops 16 to 19.</summary>
    private static float PriceCostFactor(int shop)
    {
        float[] epic = PlayerManager.Record.EpicEffects;
        int entry = shop + 6;
        return entry < epic.Length ? epic[entry] : 1f;
    }

    public virtual void BuildingUnlock()
    {
        unLock = true;
        SceneObject.SetActive(true);
        CalPriceAndGetCost();
        CalCapacity();
        CalSpeed();
        CapacitySliderShow();
        UnlockPaste();
        WaitCountUpdate();
        DetectedIfFastService();
    }

    public virtual void UnlockPaste()
    {
        PasteCicleCapcity();
        PasteCicleSpeed();
    }

    public virtual void PasteCicleCapcity()
    {
        cicleCap = capacity;
        CapacitySliderShow();
        WaitPersonComeFirst();
    }

    public virtual void PasteCicleSpeed()
    {
        if (!fastService) cicleSpeed = speed;
    }

    public void DetectedIfFastService()
    {
        if (fastService) prs_fastService?.PrsPlay();
    }

    /// <summary>Shows the model of the current capacity stage; the office and the entrance keep theirs.</summary>
    public virtual void DetectModleAppropriate()
    {
        if (modelOnly) return;
        ModleUpdate(ShopModelName(ShopModelStage()));
    }

    public virtual void ModleUpdate(string name) => LoadModelSr(name);

    /// <summary>
    /// The shop stage names share one picture in the tables, so a shop shows the stage its capacity level has
    /// reached when the swap happens; the office and the entrance show the model of the name.
    /// </summary>
    protected void LoadModelSr(string name) => sr_modelShow?.Show(name, modelOnly ? 0 : ShopModelStage());

    /// <summary>1 below (i + 4) div 2 seats, 2 below i + 3 seats, 3 from then on.</summary>
    public int ShopModelStage()
    {
        int level = Levels.CapacityLevels[index];
        if (level < (index + 4) / 2) return 1;
        return level < index + 3 ? 2 : 3;
    }

    private string ShopModelName(int stage) => stage switch
    {
        1 => ShopTable.ModelPicture1[index],
        2 => ShopTable.ModelPicture2[index],
        _ => ShopTable.ModelPicture3[index],
    };

    public virtual void SetOffFireworks() => SetOffEffect(name_fireWork, "fireWork", TypeSetParent);

    public virtual void SetOffFog() => SetOffEffect(name_fogEffct, "modleRise0", TypeSetParent);

    public void SetOffModleRisenEffect() => SetOffEffect(name_risenEffct, "modleRise1", TypeSetParent);

    protected void SetOffEffect(string effectName, string sound, Action<Transform> place)
    {
        Transform? taken = MyPool.spawn?.Invoke(EffectFolder + effectName, true);
        if (taken?.GetComponent<Prefeb_prs>() is { } effect)
        {
            place(taken);
            effect.PrsPlay();
        }
        AudioService.Instance?.PlayEffect(sound, 1f);
    }

    /// <summary>Puts an effect under the model: at the seat of a bench, at the model's origin otherwise.</summary>
    protected void TypeSetParent(Transform tr)
    {
        PlaceAtModel(tr);
        if (type == 1) tr.Position = working.Position;
    }

    protected void PlaceAtModel(Transform tr)
    {
        tr.SceneObject.SetParent(ModelTransform.SceneObject);
        tr.LocalScale = Vector3.One;
        tr.LocalRotation = Quaternion.Identity;
        tr.LocalPosition = Vector3.Zero;
    }
}
