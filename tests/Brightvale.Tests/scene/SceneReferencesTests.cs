using System.Collections;
using System.Reflection;
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.Scene;

/// <summary>
/// Every reference the scene connects is connected once "Main" is live. A reference is a property of one of the
/// game's behaviours that the scene sets (a public setter) and whose type is a scene object, a component (widgets,
/// panels and services are components), an interface of the game's, or an array or list of those: it must hold
/// something, and a list must hold at least one thing and no gaps. The scan walks every behaviour under the roots of
/// "Main" and of the kept objects, active or not, and one instance of every pooled template.
/// </summary>
[Collection("Statics")]
public sealed class SceneReferencesTests : IDisposable
{
    private static readonly Assembly Game = typeof(GameScenes).Assembly;

    /// <summary>References the scene leaves empty on purpose, by the exact type of the behaviour that declares them.</summary>
    private static readonly Allowed[] MayStayEmpty =
    [
        On<FacilityBuilding>(nameof(BuildingBase.doorAnims), "a bench stands in the open, with no doors"),
        On<UnderSkyBuilding>(nameof(BuildingBase.doorAnims), "the stall serves in the open, with no doors"),
        On<FacilityBuilding>(nameof(BuildingBase.img_personHead), "a bench seats its customers in the open: no head pops"),
        On<FacilityBuilding>(nameof(BuildingBase.prs_scaler), "a bench pays no coins"),
        On<FacilityBuilding>(nameof(BuildingBase.text_cicleCount), "a bench pays no coins"),
        On<WashRoom>(nameof(BuildingBase.prs_scaler), "a restroom pays no coins"),
        On<WashRoom>(nameof(BuildingBase.text_cicleCount), "a restroom pays no coins"),
        On<DoorIn>(nameof(DoorIn.washing), "only a restroom's door has a serving spot of its own"),
        On<DoorIn>(nameof(DoorIn.beforAway), "only a restroom's visitors walk out past points of their door"),
        On<Coins>(nameof(Coins.chains), "a gold counter over no cards has nothing to re-test"),
        On<Gem>(nameof(Gem.chains), "a gem counter over no cards has nothing to re-test"),
        On<Gem>(nameof(Gem.tr_content), "a gem counter over no list of cards"),
        On<ParkingLot>(nameof(ParkingLot.trees), "a car-park level with no tree to cut keeps an empty place"),
        On<UITween>(nameof(UITween.next), "the last tween of a chain starts no other"),
        new(nameof(Prefeb_prs.prs), b => b is Prefeb_prs && b.SceneObject.GetComponent<RectTransform>() is not null,
            "an effect of the interface is its pictures, with no particle system"),
    ];

    private readonly StartedGame game = new();

    public void Dispose() => GameStatics.ResetAll();

    [Fact]
    public void Every_reference_the_scene_connects_is_connected_once_Main_is_live()
    {
        game.Host.RunSeconds(1);
        var missing = new List<string>();
        var needed = new HashSet<Allowed>();
        Engine engine = game.Engine;
        foreach (SceneObject root in engine.Scenes.Active.Roots.Concat(engine.Scenes.Kept.Roots).ToList()) Scan(root, null, missing, needed);
        foreach (string path in engine.Pool.TemplatePaths.ToList())
        {
            SceneObject instance = engine.Pool.Spawn(path)!;
            Scan(instance, $"pooled \"{path}\"", missing, needed);
            engine.Pool.Despawn(instance);
        }
        // An allowance nothing needs any longer would hide the next reference left out.
        missing.AddRange(MayStayEmpty.Except(needed).Select(a => $"{a.Reference} is connected everywhere, yet allowed to stay empty: {a.Why}"));

        Assert.True(missing.Count == 0, "not connected:\n" + string.Join("\n", missing));
    }

    private static void Scan(SceneObject root, string? where, List<string> missing, HashSet<Allowed> needed)
    {
        foreach (Behaviour behaviour in root.GetComponentsInChildren<Behaviour>(includeInactive: true))
        {
            Type type = behaviour.GetType();
            // The office and the entrance only change model; they serve no one.
            if (type.Assembly != Game || behaviour is BuildingBase { modelOnly: true }) continue;
            foreach (PropertyInfo reference in type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(IsReference))
            {
                if (Connected(reference.GetValue(behaviour))) continue;
                if (MayStayEmpty.FirstOrDefault(a => a.Reference == reference.Name && a.Applies(behaviour)) is { } allowed) needed.Add(allowed);
                else missing.Add($"{type.Name}.{reference.Name} at {where ?? behaviour.SceneObject.Path}");
            }
        }
    }

    private static Allowed On<T>(string reference, string why) where T : Behaviour => new(reference, b => b.GetType() == typeof(T), why);

    private static bool IsReference(PropertyInfo p) =>
        p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0 && IsSceneType(ElementType(p.PropertyType) ?? p.PropertyType);

    private static bool IsSceneType(Type t) =>
        t == typeof(SceneObject) || typeof(Component).IsAssignableFrom(t) || (t.IsInterface && t.Assembly == Game);

    private static Type? ElementType(Type t) =>
        t.IsArray ? t.GetElementType() : t.IsGenericType && typeof(IEnumerable).IsAssignableFrom(t) ? t.GetGenericArguments()[0] : null;

    private static bool Connected(object? value) => value switch
    {
        null => false,
        IEnumerable list => list.Cast<object?>().Any() && list.Cast<object?>().All(item => item is not null),
        _ => true,
    };

    private sealed record Allowed(string Reference, Func<Behaviour, bool> Applies, string Why);
}
