using System.Reflection;

namespace Wallop.Drive;

/// <summary>Makes a launch start clean, by putting every writable static of the game back to the value it started with.</summary>
public static class StaticState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const int FirstTypeSpecToken = 0x1B000001;

    private static readonly Dictionary<FieldInfo, object?> Snapshot = [];

    static StaticState()
    {
        foreach (var assembly in GameAssemblies)
            Include(assembly);
    }

    public static IReadOnlyList<Assembly> GameAssemblies { get; } =
        [.. new[] { "Engine", "Sdks", "Utility", "Game", "Scenes" }.Select(name => Assembly.Load($"Wallop.{name}"))];

    public static IReadOnlyDictionary<FieldInfo, object?> StartValues => Snapshot;

    /// <summary>Notes the start values of one more assembly. Call it before any of its code has changed them.</summary>
    public static void Include(Assembly assembly)
    {
        var types = assembly.GetTypes().Concat(GenericsUsedBy(assembly.ManifestModule)).SelectMany(SelfAndBases).Distinct()
            .Where(type => type.Assembly == assembly || GameAssemblies.Contains(type.Assembly))
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'));
        foreach (var field in types.SelectMany(type => type.GetFields(OwnStatics)))
        {
            if (!field.IsInitOnly && !field.IsLiteral && !field.IsDefined(typeof(LastingAttribute)))
                Snapshot.TryAdd(field, field.GetValue(null));
        }
    }

    public static void Reset()
    {
        foreach (var (field, value) in Snapshot)
            field.SetValue(null, value);
    }

    internal static IEnumerable<Type> SelfAndBases(Type type)
    {
        for (var each = type; each is not null; each = each.BaseType)
            yield return each;
    }

    // Each closed generic type has statics of its own, and only the module's metadata lists them.
    private static List<Type> GenericsUsedBy(Module module)
    {
        var types = new List<Type>();
        for (int token = FirstTypeSpecToken; ; token++)
        {
            try
            {
                types.Add(module.ResolveType(token));
            }
            catch (ArgumentOutOfRangeException)
            {
                return types;
            }
            catch (ArgumentException)
            {
                // The entry mentions a type parameter, so it is not closed.
            }
        }
    }
}
