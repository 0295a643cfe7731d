using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>The colours of one shop: walls, roof, trim (door frames, stripes) and sign.</summary>
public readonly record struct ShopStyle(Color Walls, Color Roof, Color Trim, Color Sign);
