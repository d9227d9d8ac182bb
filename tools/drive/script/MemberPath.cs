/*
 * Splits a path into steps, finds the type that the first step names among the game's assemblies,
 * and walks the rest by reflection, each step starting from the value of the one before. A Type
 * object stands for the static side of a type until a member yields a value. Get returns the last
 * value, while Call walks to the owner of the last step and invokes that step as a method.
 * ScriptValues fits words to parameters, and comes back here for a word that is itself a path.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using static Wallop.Drive.ScriptValues;

namespace Wallop.Drive;

/// <summary>Reaches into the game along <c>Type.member.member[index]</c>, private members included.</summary>
public static partial class MemberPath
{
    /// <summary>
    /// Reflection hides a base's private members from a derived type, so Members asks each type in
    /// turn for its own.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>
    /// False sorts before true, so a top-level type precedes nested ones of the same name.
    /// </summary>
    private static readonly ILookup<string, Type> TypesByName =
        StaticState.GameAssemblies.SelectMany(assembly => assembly.GetTypes())
            .OrderBy(type => type.IsNested).ToLookup(type => type.Name);

    /// <summary>Null when something on the way is missing, so that a script can wait for it to appear.</summary>
    public static object? Get(string path) => Follow(Steps(path));

    /// <summary>Calls the first overload that the words fit. False means that it returns nothing.</summary>
    public static bool Call(string path, IReadOnlyList<string> words, out object? result)
    {
        string[] steps = Steps(path);
        object target = Follow(steps[..^1]) ?? throw new PlaythroughException($"The owner of {path} is null.");
        var methods = Members(target, steps[^1]).OfType<MethodInfo>().Where(method => !method.ContainsGenericParameters);
        // Fewest parameters first, so one word picks M(int) over M(int, int = 0).
        foreach (var method in methods.OrderBy(method => method.GetParameters().Length))
        {
            if (Fit(words, method.GetParameters()) is not { } arguments)
                continue;
            result = method.Invoke(method.IsStatic ? null : target, arguments);
            // An iterator's body does not run until something steps through it, so a routine is
            // handed to its owner.
            if (result is IEnumerator<Wait> routine && target is Behaviour owner)
                owner.Run(routine);
            return method.ReturnType != typeof(void);
        }
        throw new PlaythroughException($"There is no method {path} that takes ({string.Join(", ", words)}).");
    }

    internal static bool StartsAtType(string word) => word.Split('.') is [var name, _, ..] && TypesByName.Contains(name);

    private static string[] Steps(string path) => PathPattern().Match(path) is { Success: true } match
        ? [.. match.Groups["step"].Captures.Select(capture => capture.Value)]
        : throw new PlaythroughException($"{path} is not a path of the form Type.member.");

    private static object? Follow(string[] steps)
    {
        var types = TypesByName[steps[0]];
        // Types may share a name: the first with a static member or nested type called like the
        // second step wins. Failing that, the first of them is taken, and the next step reports
        // what it lacks.
        object? at = types.FirstOrDefault(type => steps.Length == 1 || Members(type, steps[1]).Any()) ?? types.FirstOrDefault()
            ?? throw new PlaythroughException($"There is no type {steps[0]}.");
        foreach (string step in steps.Skip(1))
        {
            at = step is ['[', .. var key, ']'] ? Element(at, key) : Member(at, step);
            if (IsMissing(at))
                return null;
        }
        return at;
    }

    private static IEnumerable<MemberInfo> Members(object target, string name) =>
        StaticState.SelfAndBases(target as Type ?? target.GetType()).SelectMany(type => type.GetMember(name, Declared))
            .Where(member => target is not Type || member is Type or FieldInfo { IsStatic: true } or MethodInfo { IsStatic: true }
                or PropertyInfo { GetMethod.IsStatic: true });

    /// <summary>
    /// An array implements Count explicitly, under a longer name, so the lookup misses it and the
    /// ICollection case answers.
    /// </summary>
    private static object? Member(object target, string name) => Members(target, name).FirstOrDefault() switch
    {
        FieldInfo field => field.GetValue(target),
        PropertyInfo property => property.GetValue(target),
        Type nested => nested,
        null when name == "Count" && target is ICollection collection => collection.Count,
        _ => throw new PlaythroughException($"{(target as Type ?? target.GetType()).Name} has no value named {name}."),
    };

    private static object? Element(object target, string key)
    {
        // Keys are compared as Print writes them, so an enum key is given by its name. An absent
        // key gives null.
        if (target is IDictionary map)
            return map.Keys.Cast<object>().Where(each => Print(each) == key).Select(each => map[each]).FirstOrDefault();
        // An index below zero or past the end gives null, so a script can wait for a list to grow.
        if (target is IEnumerable items && int.TryParse(key, out int index))
            return items.Cast<object?>().ElementAtOrDefault(index);
        foreach (var indexer in Members(target, "Item").OfType<PropertyInfo>())
        {
            if (Fit([key], indexer.GetIndexParameters()) is { } arguments)
                return indexer.GetValue(target, arguments);
        }
        throw new PlaythroughException($"{target.GetType().Name} cannot be indexed by {key}.");
    }

    /// <summary>
    /// A.b[red hat].c gives A, b, [red hat] and c. The brackets stay on, which is how Follow tells
    /// a key from a member.
    /// </summary>
    [GeneratedRegex(@"^(?<step>\w+)(\.(?<step>\w+)|(?<step>\[[^\]]+\]))+$")]
    private static partial Regex PathPattern();
}
