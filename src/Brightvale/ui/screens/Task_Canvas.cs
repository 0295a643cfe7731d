namespace Brightvale.UI;

/// <summary>The task screen.</summary>
public sealed partial class Task_Canvas : UIBase
{
}
