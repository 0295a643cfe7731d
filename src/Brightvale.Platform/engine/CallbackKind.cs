using System.Collections.Concurrent;
using System.Reflection;

namespace Brightvale.Platform;

/// <summary>Which per-frame callbacks a behaviour type overrides, so idle ones never enter the frame lists.</summary>
internal static class CallbackKind
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool Fixed, bool Late)> cache = new();

    public static (bool Update, bool Fixed, bool Late) Of(Type type) => cache.GetOrAdd(type, static t =>
        (Overrides(t, "Update"), Overrides(t, "FixedUpdate"), Overrides(t, "LateUpdate")));

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)
            ?.DeclaringType != typeof(Behaviour);
}
