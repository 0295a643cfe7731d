namespace Brightvale.Platform;

/// <summary>The current engine's touches, for game code that reads input the way engines expose it.</summary>
public static class Input
{
    private static TouchInput Current => Engine.Current.Input;

    public static int TouchCount => Current.TouchCount;

    public static Touch GetTouch(int index) => Current.GetTouch(index);
}
