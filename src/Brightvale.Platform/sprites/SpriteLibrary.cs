using System.Collections.Concurrent;

namespace Brightvale.Platform;

/// <summary>Sprites by name: the base sprites of the interface plus those the game registers.</summary>
public static class SpriteLibrary
{
    private static readonly ConcurrentDictionary<string, Sprite> sprites = new();

    static SpriteLibrary() => BaseSprites.RegisterAll();

    public static Sprite Register(string name, SpriteRecipe recipe)
    {
        var sprite = new Sprite(name, recipe);
        sprites[name] = sprite;
        return sprite;
    }

    /// <summary>The sprite of a name, or null with a warning in the log.</summary>
    public static Sprite? Get(string name)
    {
        if (sprites.TryGetValue(name, out Sprite? sprite)) return sprite;
        Log.Warning($"No sprite named {name}.");
        return null;
    }

    /// <summary>Forgets the game's sprites and restores the base ones; a base sprite is never missing meanwhile.</summary>
    public static void ResetStatics()
    {
        foreach (string name in sprites.Keys)
        {
            if (!BaseSprites.Names.Contains(name)) sprites.TryRemove(name, out _);
        }
        BaseSprites.RegisterAll();
    }
}
