/*
 * Builds a scene of two static trigger volumes and one body, and drives it with short text
 * operations so that trigger events can be compared as strings. Step applies its operations
 * through Apply, raises the step number, and ticks the engine once. During that tick the Recorder
 * on each object writes the events it receives into the shared Log. The objects dictionary links
 * the names used in scripts to scene objects and gains entries as scripts mention new names.
 */
using Brightvale.Platform;
using System.Globalization;

namespace Brightvale.Tests.Platform;

/// <summary>The small world the trigger table runs in; see <see cref="TriggerTests"/>.</summary>
internal sealed class TriggerScene
{
    private readonly Engine engine = new();
    private readonly Dictionary<string, SceneObject> objects = new();

    /// <summary>
    /// Creation order matters, as the expected logs list Volume's events before Volume2's. The
    /// volumes span x -1 to 1 and 1 to 3, and Body starts at 10, clear of both.
    /// </summary>
    public TriggerScene()
    {
        Volume("Volume", 0f);
        Volume("Volume2", 2f);
        Body("Body", 10f);
    }

    public List<string> Log { get; } = new();

    public int StepNumber { get; private set; }

    /// <summary>Applies the operations, then runs one frame of exactly one fixed step.</summary>
    public void Step(string operations)
    {
        foreach (string operation in operations.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (operation != "-") Apply(operation);
        }
        // Raised before the tick, so the events of the first step are logged with number 1.
        StepNumber++;
        engine.Tick(engine.Clock.FixedStep);
    }

    /// <summary>
    /// Takes "name verb", such as "Body off" or "Body2 x=-0.5". A name not seen before makes its
    /// object first and then applies the verb, all before the tick, so Body2 never spends a step at
    /// its starting x of 10. Any name other than Static or Wall becomes a new body, while an
    /// unknown verb throws.
    /// </summary>
    private void Apply(string operation)
    {
        string[] words = operation.Split(' ');
        string name = words[0];
        string verb = words[1];
        if (!objects.TryGetValue(name, out SceneObject? target))
        {
            target = name switch
            {
                "Static" => Static(name),
                "Wall" => Wall(name),
                _ => Body(name, 10f),
            };
        }
        if (verb.StartsWith("x=", StringComparison.Ordinal))
        {
            // Invariant culture keeps "-0.5" readable on machines whose decimal sign is a comma.
            target.Transform.Position = new Vector3(float.Parse(verb[2..], CultureInfo.InvariantCulture), 0f, 0f);
            return;
        }
        Collider collider = target.GetComponent<Collider>()!;
        Recorder recorder = target.GetComponent<Recorder>()!;
        switch (verb)
        {
            case "off": target.SetActive(false); break;
            case "on": target.SetActive(true); break;
            case "disable": collider.Enabled = false; break;
            case "enable": collider.Enabled = true; break;
            case "solid": collider.IsTrigger = false; break;
            // Stays set for the rest of the scene, as no verb clears it.
            case "kills": recorder.DeactivatesOther = true; break;
            // Switches off the Recorder only; the collider goes on overlapping, and the other side
            // still gets its events.
            case "deaf": recorder.Enabled = false; break;
            case "hears": recorder.Enabled = true; break;
            default: throw new ArgumentException($"Unknown operation {operation}");
        }
    }

    private void Volume(string name, float x)
    {
        var volume = new SceneObject(name);
        volume.Transform.Position = new Vector3(x, 0f, 0f);
        volume.AddComponent(new BoxCollider { Size = new Vector3(2f, 2f, 2f), IsTrigger = true });
        volume.AddComponent(new Recorder(this));
        objects[name] = volume;
    }

    private SceneObject Body(string name, float x)
    {
        var body = new SceneObject(name);
        body.Transform.Position = new Vector3(x, 0f, 0f);
        body.AddComponent(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        body.AddComponent<Rigidbody>();
        body.AddComponent(new Recorder(this));
        objects[name] = body;
        return body;
    }

    /// <summary>A trigger with no body: it never meets the volumes.</summary>
    private SceneObject Static(string name)
    {
        var item = new SceneObject(name);
        // Far from the volumes and from Body's start, so nothing overlaps until a script moves it.
        item.Transform.Position = new Vector3(20f, 0f, 0f);
        item.AddComponent(new SphereCollider { IsTrigger = true });
        item.AddComponent(new Recorder(this));
        objects[name] = item;
        return item;
    }

    /// <summary>A solid static box: a solid body touching it reports nothing.</summary>
    private SceneObject Wall(string name)
    {
        var wall = new SceneObject(name);
        wall.Transform.Position = new Vector3(20f, 0f, 0f);
        wall.AddComponent(new BoxCollider());
        wall.AddComponent(new Recorder(this));
        objects[name] = wall;
        return wall;
    }
}

/// <summary>Writes every trigger event it gets into the scene's log.</summary>
internal sealed class Recorder(TriggerScene scene) : Behaviour, ITriggerReceiver
{
    public bool DeactivatesOther { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        Write("enter", other);
        // Deactivates after writing, so the enter that caused it is still in the log.
        if (DeactivatesOther) other.SceneObject.SetActive(false);
    }

    public void OnTriggerStay(Collider other) => Write("stay", other);

    public void OnTriggerExit(Collider other) => Write("exit", other);

    /// <summary>
    /// Gives lines such as "2:Volume enter Body": step, receiver, kind, other collider.
    /// </summary>
    private void Write(string kind, Collider other) => scene.Log.Add($"{scene.StepNumber}:{Name} {kind} {other.Name}");
}
