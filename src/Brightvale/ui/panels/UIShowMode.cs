namespace Brightvale.UI;

/// <summary>What showing a panel hides first.</summary>
public enum UIShowMode
{
    doNothing = 0,
    hideAllExceptAbove = 1,
    hideAll = 2,
}
