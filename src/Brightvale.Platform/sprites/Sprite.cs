namespace Brightvale.Platform;

/// <summary>A named picture drawn from a procedural recipe.</summary>
public sealed class Sprite(string name, SpriteRecipe recipe)
{
    public string Name { get; } = name;

    public SpriteRecipe Recipe { get; } = recipe;

    public override string ToString() => Name;
}
