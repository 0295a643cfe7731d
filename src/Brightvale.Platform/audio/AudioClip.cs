namespace Brightvale.Platform;

/// <summary>A sound by name, with the recipe the desktop synthesises it from.</summary>
public sealed record AudioClip(string Name, SoundRecipe Recipe);
