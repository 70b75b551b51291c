/*
 * Runs a script inside a second load of the game's assemblies, so that their statics start afresh
 * each time. Run finds the entry method's counterpart in the new context, copies the script with
 * the objects it captured, and invokes the one with the other. Twin translates types and methods,
 * Copy translates values, and the two collections hold the state of a single run.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tavimo.Playtest;

/// <summary>A new copy of all our assemblies, and so of all their statics. Libraries stay shared.</summary>
internal sealed class FreshProgram() : AssemblyLoadContext(isCollectible: Environment.WorkingSet > MemoryToSpare)
{
    // A copy that can be unloaded takes six times as long to start, and one that cannot keeps a few megabytes.
    private const long MemoryToSpare = 4L << 30;
    private const BindingFlags AllFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Action> _writeBacks = [];

    /// <summary>Calls the copy of a static <paramref name="entry"/> with the copy of a script, then the arguments.</summary>
    public static void Run(Delegate script, Delegate entry, params object[] arguments)
    {
        var program = new FreshProgram();
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // The arguments go over uncopied, so they must be of types that both programs share.
            // An exception from the entry surfaces unwrapped and skips the write-backs.
            program.Twin(entry.Method)
                .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [program.Copy(script), .. arguments], null);
            program._writeBacks.ForEach(writeBack => writeBack());
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
            // Unloading completes only once nothing refers into the context, so these references
            // are dropped first.
            program._copies.Clear();
            program._writeBacks.Clear();
            if (program.IsCollectible)
            {
                program.Unload();
            }
        }
    }

    /// <summary>
    /// Null leaves the name to the default context, which keeps libraries shared.
    /// </summary>
    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Tavimo", StringComparison.Ordinal);

    /// <summary>
    /// Both contexts load the same DLL, so a metadata token names the same type in each. An Action
    /// of GameRun keeps the shared Action and gets the copy's GameRun.
    /// </summary>
    private Type Twin(Type type) => type switch
    {
        { IsArray: true } => Twin(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]),
        _ when IsOurs(type.Assembly.GetName()) =>
            LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken),
        _ => type,
    };

    private MethodInfo Twin(MethodInfo method) =>
        (MethodInfo)Twin(method.DeclaringType!).GetMemberWithSameMetadataDefinitionAs(
            LoadFromAssemblyName(method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(method.MetadataToken)!);

    /// <summary>Carries a script and what it captured over. Values of shared types are shared as they are.</summary>
    private object? Copy(object? value)
    {
        if (value is null)
        {
            return null;
        }

        var twin = Twin(value.GetType());
        // The order matters: a Func of bool is its own twin, yet its method may be ours, so
        // delegates are matched before the arm that shares values as they are.
        return value switch
        {
            Delegate script when IsOurs(script.Method.Module.Assembly.GetName()) =>
                Delegate.CreateDelegate(twin, Copy(script.Target), Twin(script.Method)),
            Type type => Twin(type),
            _ when twin == value.GetType() => value,
            Enum => Enum.ToObject(twin, value),
            Array items => CopyItems(items, twin),
            _ => _copies.GetValueOrDefault(value) ?? CopyFields(value, twin),
        };
    }

    private Array CopyItems(Array items, Type twin)
    {
        var copy = Array.CreateInstanceFromArrayType(twin, items.Length);
        for (var i = 0; i < items.Length; i++)
        {
            copy.SetValue(Copy(items.GetValue(i)), i);
        }

        return copy;
    }

    private object CopyFields(object value, Type twin)
    {
        // Registered before its fields are filled, so that cycles end and repeated references meet
        // the same copy.
        var copy = _copies[value] = RuntimeHelpers.GetUninitializedObject(twin);
        // Reflection on a derived type leaves out the private fields of its bases, so each level
        // is read by itself.
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(AllFields | BindingFlags.DeclaredOnly))
            {
                var twinField = Twin(type).GetField(field.Name, AllFields)!;
                twinField.SetValue(copy, Copy(field.GetValue(value)));
                // Equal field types mean a shared type, such as a captured int, whose final value
                // the caller's closure can take back.
                if (twinField.FieldType == field.FieldType && !field.FieldType.IsAssignableTo(typeof(Delegate)))
                {
                    _writeBacks.Add(() => field.SetValue(value, twinField.GetValue(copy)));
                }
            }
        }

        return copy;
    }
}
