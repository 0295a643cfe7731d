using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>On a button over the street: its click swallows the touch end that the tap reader sees next.</summary>
public sealed class StreetTapGuard : Behaviour
{
    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(() => WorldTapReader.SwallowNextTouchEnd = true);
}
