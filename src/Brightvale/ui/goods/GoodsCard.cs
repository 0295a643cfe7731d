using Brightvale.World;
using System.Globalization;
using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>A pooled card of the goods list: the price level at which a tier begins, its multiplier and its picture.</summary>
public sealed class GoodsCard : Behaviour, IPooled
{
    public Text? text_level { get; set; }

    public Text? text_bonus { get; set; }

    public Image? img_goods { get; set; }

    public void PasteCard(int level, float bonus, string path)
    {
        if (text_level is not null) text_level.Value = level.ToString(CultureInfo.InvariantCulture);
        if (text_bonus is not null) text_bonus.Value = "X" + bonus.ToString(CultureInfo.InvariantCulture);
        Transform.LocalScale = Vector3.One;
        img_goods?.SetSprite(path);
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
