using System.Collections;
using System.Reflection;

namespace Sorvex.SaveData;

/// <summary>Checks on a value read from a save, before the game builds on it.</summary>
internal static class SavedValue
{
    /// <summary>
    /// Whether a null lies anywhere in the value: in a list, a map or a record's field. The game writes none (a text that is not
    /// set is written empty), so one comes from a damaged file, and would fail wherever the entry is used.
    /// </summary>
    public static bool HasGap(object? value)
    {
        if (value is null)
            return true;
        if (value is string)
            return false;

        var type = value.GetType();
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>))
            return HasGap(type.GetProperty(nameof(KeyValuePair<int, int>.Value))!.GetValue(value));
        if (type.IsValueType)
            return false;
        if (value is IEnumerable entries)
            return entries.Cast<object?>().Any(HasGap);
        return type.GetFields(BindingFlags.Public | BindingFlags.Instance).Any(field => HasGap(field.GetValue(value)));
    }
}
