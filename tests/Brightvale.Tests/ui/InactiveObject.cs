using Brightvale.Platform;

namespace Brightvale.Tests.UI;

internal static class InactiveObject
{
    /// <summary>A switched-off object carrying a fresh component, so the test decides when it wakes.</summary>
    public static T With<T>(string name) where T : Behaviour, new()
    {
        var obj = new SceneObject(name);
        obj.SetActive(false);
        return obj.AddComponent<T>();
    }
}
