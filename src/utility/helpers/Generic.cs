using System.Reflection;
using System.Text;

namespace QuorUtils;

/// <summary>Small operations that belong to no one type.</summary>
public static class Generic
{
    /// <summary>The clock that an animation follows.</summary>
    public enum UpdateMode
    {
        Frame,
        PhysicsStep,
        RealTime,
    }

    public static int Platform => 0;

    public static List<T> GetEnumValues<T>() where T : struct, Enum => [.. Enum.GetValues<T>()];

    /// <summary>Fills a cache field from the item's own object on first use.</summary>
    public static T? GetComponentOfType<T>(Behaviour item, ref T? member) where T : Behaviour =>
        member = member.OrNull() ?? item.Owner.Get<T>();

    /// <summary>For example "01h02m03s". Whole days are dropped.</summary>
    public static string SecondsToTimeFormat(double seconds) => TimeSpan.FromSeconds(seconds).ToString("hh'h'mm'm'ss's'");

    /// <summary>Sets the layer of the direct children only.</summary>
    public static void SetLayer(SceneObject transform, int layerMask)
    {
        foreach (var child in transform.Children)
            child.Layer = layerMask;
    }

    public static void DestroyChildren(SceneObject? transform)
    {
        if (!transform.IsAlive())
        {
            EditorDebug.LogWarning("QuorUtils:/ DestroyChildren [transform == null]");
            return;
        }
        foreach (var child in transform.Children)
            child.Destroy();
    }

    /// <summary>Undoes the escaped slashes of JSON text.</summary>
    public static string FixURL(string url) => url.Replace("\\/", "/");

    public static float GetDT(UpdateMode mode) => mode switch
    {
        UpdateMode.Frame => Time.Delta,
        UpdateMode.PhysicsStep => Time.Step,
        _ => Time.RealDelta,
    };

    public static void PrintObject<T>(T givenObject) where T : notnull
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var type = givenObject.GetType();
        var text = new StringBuilder($"Contents of type {type.Name}:\n");
        foreach (var property in type.GetProperties(Public).Where(each => each.CanRead && each.GetIndexParameters().Length == 0))
            text.Append($"{property.Name}: {property.GetValue(givenObject)}\n");
        foreach (var field in type.GetFields(Public))
            text.Append($"{field.Name}: {field.GetValue(givenObject)}\n");
        EditorDebug.Log(text);
    }
}
