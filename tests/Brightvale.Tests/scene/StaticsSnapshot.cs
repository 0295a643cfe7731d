using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Brightvale.Platform;
using Brightvale.Scenes;

namespace Brightvale.Tests.Scene;

/// <summary>
/// A picture of every static field of the game and the engine that can hold state, taken by reflection. A field is
/// left out only when nothing can change it: a constant, a field of a type the compiler made (its caches of lambdas and
/// method groups, its constant data), or a readonly field of a value type, a string or a delegate. Three fields are left
/// out by name: see <see cref="NotState"/>.
/// </summary>
internal sealed class StaticsSnapshot
{
    private const int Depth = 3;

    private static readonly Assembly[] Assemblies = [typeof(GameScenes).Assembly, typeof(Engine).Assembly];

    /// <summary>Static fields that change with play but are not the game's state, each with why.</summary>
    private static readonly Dictionary<string, string> NotState = new()
    {
        ["Brightvale.Platform.Engine.current"] = "the engine of the thread: each host and test makes its own, and what play changes in it belongs to that engine",
        ["Brightvale.Platform.CallbackKind.cache"] = "a memo of the callbacks each behaviour type declares; the answer is the same whatever the game did",
        ["Brightvale.Scenes.StreetPlanMemo.passed"] = "the values of the last street plan that passed its check; a plan that differs from them is checked again",
    };

    private static readonly FieldInfo[] Fields = Assemblies
        .SelectMany(a => a.GetTypes())
        .Where(t => !t.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(f => !f.IsLiteral && !(f.IsInitOnly && Unchangeable(f.FieldType)) && !NotState.ContainsKey(NameOf(f)))
        .OrderBy(NameOf, StringComparer.Ordinal)
        .ToArray();

    private readonly Dictionary<string, string> values;

    private StaticsSnapshot(Dictionary<string, string> values) => this.values = values;

    public static StaticsSnapshot Take() => new(Fields.ToDictionary(
        NameOf, f => Fingerprint(f.GetValue(null), Depth, new HashSet<object>(ReferenceEqualityComparer.Instance))));

    /// <summary>Every field whose value is not what it was in <paramref name="before"/>, with both values.</summary>
    public IReadOnlyList<string> Differences(StaticsSnapshot before) => values
        .Where(v => before.values[v.Key] != v.Value)
        .Select(v => Describe(v.Key, before.values[v.Key], v.Value))
        .ToArray();

    /// <summary>The type and the property a static field stands for.</summary>
    private static string NameOf(FieldInfo field) => $"{field.DeclaringType!.FullName}.{MemberName(field)}";

    /// <summary>A field's name without the compiler's decoration of backing fields.</summary>
    private static string MemberName(FieldInfo field) =>
        field.Name.StartsWith('<') && field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.Name[1..field.Name.IndexOf('>')]
            : field.Name;

    private static bool Unchangeable(Type type) => type.IsValueType || type == typeof(string) || typeof(Delegate).IsAssignableFrom(type);

    private static bool IsOurs(Type type) => Assemblies.Contains(type.Assembly);

    /// <summary>
    /// Plain values as text; delegates as their invocation list; collections as their elements; our own objects as their
    /// fields, <paramref name="depth"/> levels down; anything else as its type.
    /// </summary>
    private static string Fingerprint(object? value, int depth, HashSet<object> path)
    {
        switch (value)
        {
            case null:
                return "null";
            case string text:
                return '"' + text + '"';
            case IFormattable plain when value.GetType().IsPrimitive || value is Enum or decimal or DateTime or DateTimeOffset or TimeSpan:
                return plain.ToString(null, CultureInfo.InvariantCulture);
            case bool or char:
                return value.ToString()!;
            case Delegate call:
                return "delegate[" + string.Join(", ", call.GetInvocationList().Select(Invocation)) + "]";
            case MemberInfo:
                return value.ToString()!;
        }
        Type type = value.GetType();
        if (depth == 0) return $"<{type.Name}>";
        if (!type.IsValueType && !path.Add(value)) return $"<{type.Name} again>";
        try
        {
            if (value is IEnumerable items)
            {
                IEnumerable<string> elements = items.Cast<object?>().Select(e => Fingerprint(e, depth - 1, path));
                // Only lists keep an order that survives a reset; sets and dictionaries are compared as sets.
                if (value is not IList) elements = elements.Order(StringComparer.Ordinal);
                return $"{type.Name}[{string.Join(", ", elements)}]";
            }
            if (!type.IsValueType && !IsOurs(type)) return $"<{type.Name}>";
            return $"{type.Name}{{{string.Join(", ", InstanceFields(type).Select(f => $"{MemberName(f)}={Fingerprint(f.GetValue(value), depth - 1, path)}"))}}}";
        }
        finally
        {
            path.Remove(value);
        }
    }

    private static string Invocation(Delegate call) =>
        $"{call.Method.DeclaringType?.Name}.{call.Method.Name}@{(call.Target is null ? "static" : call.Target.GetType().Name)}";

    private static IEnumerable<FieldInfo> InstanceFields(Type type)
    {
        for (Type? t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)) yield return f;
        }
    }

    /// <summary>Both values from a little before the first place where they part.</summary>
    private static string Describe(string field, string was, string now)
    {
        int same = 0;
        while (same < was.Length && same < now.Length && was[same] == now[same]) same++;
        int from = Math.Max(0, same - 40);
        string Excerpt(string text) => (from > 0 ? "…" : "") + (text.Length - from <= 160 ? text[from..] : text.Substring(from, 160) + "…");
        return $"{field}: was {Excerpt(was)}, is {Excerpt(now)}";
    }
}
