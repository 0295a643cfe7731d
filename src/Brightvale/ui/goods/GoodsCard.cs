using Brightvale.World;
using System.Globalization;
using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>A pooled card of the goods list: the price level at which a tier begins, its multiplier and its picture.</summary>
public sealed class GoodsCard : Behaviour, IPooled
{
    public Text? LevelText { get; set; }

    public Text? BonusText { get; set; }

    public Image? GoodsImage { get; set; }

    public void Show(int level, float bonus, string path)
    {
        if (LevelText is not null) LevelText.Value = level.ToString(CultureInfo.InvariantCulture);
        if (BonusText is not null) BonusText.Value = "X" + bonus.ToString(CultureInfo.InvariantCulture);
        Transform.LocalScale = Vector3.One;
        GoodsImage?.SetSprite(path);
    }

    public void OnTakenFromPool()
    {
        Transform.LocalScale = Vector3.One;
        SceneObject.SetActive(true);
    }

    public void OnReturningToPool() => SceneObject.SetActive(false);

    /// <summary>A card never gives itself back; the list returns its cards when it closes.</summary>
    public void ReturnToPool() { }
}
