using System.Collections;
using System.Reflection;

namespace Wallop.Tests;

/// <summary>The compiler checks <c>required</c> members; this finds the <c>= null!</c> ones left open.</summary>
public sealed class WiringTests
{
    private readonly NullabilityInfoContext nullability = new();
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<string> builtTemplates = [];
    private readonly SortedSet<string> loose = [];

    [Fact]
    public void EveryReferenceInTheScenesAndTemplatesIsWired()
    {
        using var game = new Playthrough().Launch();
        foreach (string scene in SceneNames())
        {
            if (Stage.SceneName != scene)
                Stage.Load(scene);
            game.Until(() => Stage.SceneName == scene);
            game.Frames(1);
            Walk(Stage.Roots, scene);
        }
        Walk(((IDictionary)MemberPath.Get("Assets.Templates")!).Values, "registered");

        Assert.True(loose.Count == 0, $"Left null:\n{string.Join('\n', loose)}");
    }

    [Fact]
    public void TheWalkFindsALooseEndInsideAListInsideATemplate()
    {
        using var game = Playthrough.Bare();

        Walk(new Template("Shelf", () => new SceneObject().With(new Shelf())), "test");

        Assert.Equal(["Shelf: Slot.Owner"], loose);
    }

    private static IEnumerable<string> SceneNames() => ((IDictionary)MemberPath.Get("Stage.Scenes")!).Keys.Cast<string>();

    private static bool IsOurs(Type? type) =>
        type?.Assembly.GetName().Name is { } name && name.StartsWith("Wallop.") && name != "Wallop.Engine";

    // What a scene can set. A private field is its class's own business, and may be filled by a hook that has yet to run.
    private static bool IsSetFromOutside(FieldInfo field) => !field.IsPrivate && !field.IsFamily
        || (field.Name.Split('<', '>') is ["", var name, "k__BackingField"]
            && field.DeclaringType!.GetProperty(name)?.SetMethod?.IsPublic == true);

    private void Walk(object? value, string where)
    {
        if (value is null or string or ValueType || !seen.Add(value))
            return;
        switch (value)
        {
            case Template template when builtTemplates.Add(template.Name):
                Walk(template.Build(), where);
                break;
            case SceneObject node:
                Walk(node.Behaviours, node.Name);
                Walk(node.Children, node.Name);
                break;
            case ICollection items:
                foreach (object? item in (items as IDictionary)?.Values ?? items)
                    Walk(item, where);
                break;
            default:
                WalkFields(value, (value as Behaviour)?.Owner?.Name ?? where);
                break;
        }
    }

    private void WalkFields(object value, string where)
    {
        const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (value is Behaviour { Owner: null })
            loose.Add($"{where}: a {value.GetType().Name} that is on no object");
        for (var type = value.GetType(); IsOurs(type); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(own))
            {
                object? held = field.GetValue(value);
                if (held is null && IsSetFromOutside(field) && nullability.Create(field).ReadState == NullabilityState.NotNull)
                    loose.Add($"{where}: {type.Name}.{field.Name}");
                Walk(held, where);
            }
        }
    }

    private sealed class Shelf : Behaviour
    {
        public List<Slot> Slots = [new()];
    }

    private sealed class Slot
    {
        public SceneObject Owner = null!;
        public SceneObject? Optional = null;
    }
}
