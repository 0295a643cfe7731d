using System.Collections;
using System.Reflection;
using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.Scenes;

/// <summary>
/// Every reference the scene connects is connected once "Main" is live and its behaviours have started, or the start
/// fails naming each one left out. A reference is a property of one of the game's behaviours that the scene sets (a
/// public setter) and whose type is a scene object, a component (widgets, panels and services are components), an
/// interface of the game's, or an array or list of those: it must hold something, and a list must hold at least one
/// thing and no gaps. The references of a behaviour's parts count as its own ("Shop.Hud.CapacityText"): a part is a
/// plain object of the game's that the behaviour holds in a property the scene cannot replace. The scan walks every
/// behaviour under the roots of "Main" and of the kept objects, active or not, and one instance of every pooled
/// template; <see cref="UnconnectedOnPurpose"/> lists the references left empty on purpose.
/// </summary>
public sealed class SceneReferenceCheck
{
    private static readonly Assembly Game = typeof(SceneReferenceCheck).Assembly;

    /// <summary>The references each behaviour type declares, its parts' included, read once per type and scan.</summary>
    private readonly Dictionary<Type, Reference[]> referencesOf = new();

    private SceneReferenceCheck()
    {
    }

    /// <summary>"Type.reference at path" for every reference left unconnected.</summary>
    public List<string> Unconnected { get; } = new();

    /// <summary>The allowances some reference needed.</summary>
    public HashSet<UnconnectedOnPurpose> Needed { get; } = new();

    /// <summary>Stops the start with every reference left unconnected.</summary>
    public static void Run(Engine engine)
    {
        SceneReferenceCheck check = Scan(engine);
        if (check.Unconnected.Count > 0) throw new SceneReferenceException(check.Unconnected);
    }

    public static SceneReferenceCheck Scan(Engine engine)
    {
        var check = new SceneReferenceCheck();
        foreach (SceneObject root in engine.Scenes.Active.Roots.Concat(engine.Scenes.Kept.Roots).ToList()) check.ScanTree(root, null);
        foreach (string path in engine.Pool.TemplatePaths.ToList())
        {
            // Taken and given straight back: the instance waits in the pool for its first use.
            if (engine.Pool.Spawn(path) is not { } instance) continue;
            check.ScanTree(instance, $"pooled \"{path}\"");
            engine.Pool.Despawn(instance);
        }
        return check;
    }

    private void ScanTree(SceneObject root, string? where)
    {
        foreach (Behaviour behaviour in root.GetComponentsInChildren<Behaviour>(includeInactive: true))
        {
            Type type = behaviour.GetType();
            // The office and the entrance only change model; they serve no one.
            if (type.Assembly != Game || behaviour is BuildingBase { ModelByNameOnly: true }) continue;
            foreach (Reference reference in ReferencesOf(type))
            {
                if (Connected(reference.Read(behaviour))) continue;
                if (UnconnectedOnPurpose.Find(behaviour, reference.Name) is { } allowed) Needed.Add(allowed);
                else Unconnected.Add($"{type.Name}.{reference.Name} at {where ?? behaviour.SceneObject.Path}");
            }
        }
    }

    private Reference[] ReferencesOf(Type type)
    {
        if (!referencesOf.TryGetValue(type, out Reference[]? references))
        {
            IEnumerable<Reference> own = DeclaredReferences(type).Select(p => new Reference(p.Name, p.GetValue));
            IEnumerable<Reference> parts = Properties(type).Where(IsPart).SelectMany(part => DeclaredReferences(part.PropertyType)
                .Select(p => new Reference($"{part.Name}.{p.Name}", owner => part.GetValue(owner) is { } held ? p.GetValue(held) : null)));
            references = own.Concat(parts).ToArray();
            referencesOf[type] = references;
        }
        return references;
    }

    private static IEnumerable<PropertyInfo> Properties(Type type) => type.GetProperties(BindingFlags.Public | BindingFlags.Instance);

    private static IEnumerable<PropertyInfo> DeclaredReferences(Type type) => Properties(type).Where(IsReference);

    private static bool IsPart(PropertyInfo p) =>
        p.SetMethod is not { IsPublic: true } && p.GetIndexParameters().Length == 0 && p.PropertyType.IsClass
        && p.PropertyType.Assembly == Game && !typeof(Component).IsAssignableFrom(p.PropertyType);

    private static bool IsReference(PropertyInfo p) =>
        p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0 && IsSceneType(ElementType(p.PropertyType) ?? p.PropertyType);

    private static bool IsSceneType(Type t) =>
        t == typeof(SceneObject) || typeof(Component).IsAssignableFrom(t) || (t.IsInterface && t.Assembly == Game);

    private static Type? ElementType(Type t) =>
        t.IsArray ? t.GetElementType() : t.IsGenericType && typeof(IEnumerable).IsAssignableFrom(t) ? t.GetGenericArguments()[0] : null;

    /// <summary>A reference by its name as reported, and how to read it from the behaviour.</summary>
    private sealed record Reference(string Name, Func<object, object?> Read);

    private static bool Connected(object? value)
    {
        if (value is not IEnumerable list) return value is not null;
        bool any = false;
        foreach (object? item in list)
        {
            if (item is null) return false;
            any = true;
        }
        return any;
    }
}
