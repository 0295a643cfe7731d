namespace Brightvale.Platform;

/// <summary>The easing curves the game's tweens use.</summary>
public enum Ease
{
    Linear,
    OutQuad,
    InOutSine,
    OutCubic,
    InExpo,
}
