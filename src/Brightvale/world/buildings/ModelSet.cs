using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>
/// The model slot of a building: one child model per model name and stage, made on first use by
/// <see cref="Build"/> and kept; exactly one is shown. Effects are placed under this object, not under a model.
/// </summary>
public sealed class ModelSet : Component
{
    private readonly Dictionary<(string Name, int Stage), SceneObject> models = new();

    /// <summary>Makes the model of a name and a stage (1 to 3 for a shop, 0 for a model chosen by name alone).</summary>
    public Func<string, int, SceneObject>? Build { get; set; }

    public SceneObject? Shown { get; private set; }

    public string? ShownName { get; private set; }

    public int ShownStage { get; private set; }

    public void Show(string name, int stage)
    {
        if (!models.TryGetValue((name, stage), out SceneObject? model))
        {
            if (Build is null) return;
            model = Build(name, stage);
            model.SetParent(SceneObject);
            models[(name, stage)] = model;
        }
        if (Shown is not null && Shown != model) Shown.SetActive(false);
        model.SetActive(true);
        Shown = model;
        ShownName = name;
        ShownStage = stage;
    }
}
