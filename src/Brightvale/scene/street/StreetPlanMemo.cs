using System.Reflection;

namespace Brightvale.Scenes;

/// <summary>
/// The values of the last plan that passed the check, with those of the tables the check reads. The street is a
/// constant, so every scene after the first skips a check it would pass again; a plan or a table that differs in
/// any value, even one changed in place inside an array, is checked anew.
/// </summary>
internal static class StreetPlanMemo
{
    private static readonly Lock Gate = new();
    private static object?[]? passed;

    public static StreetPlan Checked(StreetPlan plan)
    {
        object?[] values = Values(plan);
        lock (Gate)
        {
            if (passed is not null && passed.AsSpan().SequenceEqual(values)) return plan;
            StreetPlanCheck.Run(plan);
            passed = values;
        }
        return plan;
    }

    private static object?[] Values(StreetPlan plan)
    {
        var values = new List<object?>();
        Add(values, plan);
        foreach (Type table in StreetPlanCheck.TablesRead)
        {
            foreach (FieldInfo column in table.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)) Add(values, column.GetValue(null));
        }
        return [.. values];
    }

    /// <summary>Plain values as they are; anything else as its type followed by its fields, an array by its length and items.</summary>
    private static void Add(List<object?> values, object? value)
    {
        if (value is null || value is string || value.GetType().IsPrimitive || value.GetType().IsEnum)
        {
            values.Add(value);
            return;
        }
        Type type = value.GetType();
        values.Add(type);
        if (value is Array items)
        {
            values.Add(items.Length);
            foreach (object? item in items) Add(values, item);
            return;
        }
        foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)) Add(values, field.GetValue(value));
    }
}
