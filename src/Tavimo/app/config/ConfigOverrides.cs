using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tavimo;

/// <summary>Replaces fields of <see cref="SDKIDs"/> and <see cref="TavimoVariables"/> for one run.</summary>
public static class ConfigOverrides
{
    private static readonly Type[] Tables = [typeof(SDKIDs), typeof(TavimoVariables)];
    private static readonly HashSet<string> Overridden = [];

    /// <summary>
    /// Sets every named field, or none if one pair is bad. A name that both tables have means the one in
    /// <see cref="SDKIDs"/>, unless it is written as "TavimoVariables.Name". The save file must be open.
    /// </summary>
    /// <exception cref="BadSettingException">A name is unknown, or a value does not suit its field.</exception>
    public static void Apply(IEnumerable<KeyValuePair<string, string>> settings)
    {
        var changes = settings.Select(setting => Resolve(setting.Key, setting.Value)).ToList();
        if (changes.Count == 0)
        {
            return;
        }

        foreach (var (field, value) in changes)
        {
            field.SetValue(null, value);
            Overridden.Add(field.Name);
        }

        SDKIDs.Derive();
        TavimoVariables.Derive();
    }

    /// <summary>Gives a field the value that follows from other fields, unless it was overridden itself.</summary>
    internal static void Derive<T>(ref T field, T value, [CallerArgumentExpression(nameof(field))] string name = "")
    {
        if (!Overridden.Contains(name))
        {
            field = value;
        }
    }

    private static (FieldInfo Field, object Value) Resolve(string name, string text)
    {
        var field = Tables.SelectMany(table => table.GetFields(BindingFlags.Public | BindingFlags.Static))
            .FirstOrDefault(field => name == field.Name || name == $"{field.DeclaringType!.Name}.{field.Name}")
            ?? throw new BadSettingException($"There is no setting named '{name}'.");
        if (field.IsLiteral)
        {
            throw new BadSettingException($"{name} is a constant and cannot be set.");
        }

        // A list that the game reads by day or by step says how long it must be at the least.
        var least = field.GetCustomAttribute<MinLengthAttribute>()?.Length ?? 0;
        var value = Parse(field.FieldType, text) is { } parsed && (parsed is not Array list || list.Length >= least)
            ? parsed
            : throw new BadSettingException($"{name} takes {Describe(field.FieldType, least)}, not '{text}'.");
        return (field, value);
    }

    private static object? Parse(Type type, string text) => type switch
    {
        { IsArray: true } => ParseArray(type.GetElementType()!, text),
        { IsEnum: true } => Enum.GetNames(type).Contains(text, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse(type, text, ignoreCase: true)
            : null,
        _ when type == typeof(bool) => bool.TryParse(text, out var flag) ? flag : null,
        _ when type == typeof(int) => int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : null,
        _ when type == typeof(float) => ParseNumber(text),
        _ => text,
    };

    private static float? ParseNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    private static Array? ParseArray(Type itemType, string text)
    {
        var items = text.Length == 0 ? [] : text.Split(',', StringSplitOptions.TrimEntries);
        var array = Array.CreateInstance(itemType, items.Length);
        for (var index = 0; index < items.Length; index++)
        {
            if (Parse(itemType, items[index]) is not { } item)
            {
                return null;
            }

            array.SetValue(item, index);
        }

        return array;
    }

    private static string Describe(Type type, int least = 0) => type switch
    {
        { IsArray: true } when least > 0 =>
            $"a comma-separated list of at least {least} items, each item {Describe(type.GetElementType()!)}",
        { IsArray: true } => $"a comma-separated list, each item {Describe(type.GetElementType()!)}",
        { IsEnum: true } => $"one of {string.Join(", ", Enum.GetNames(type))}",
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(int) => "a whole number",
        _ => "a number",
    };
}
