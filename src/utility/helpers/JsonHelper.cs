namespace Wallop.Utility;

/// <summary>Arrays and lists as JSON, wrapped in an object with the one field "Items", or bare in the batch forms.</summary>
public static class JsonHelper
{
    public static T[] FromJson<T>(string json) => Json.Read<Wrapper<T>>(json).Items ?? [];

    public static string ToJson<T>(T[] array) => ToJson(array, prettyPrint: false);

    public static string ToJson<T>(T[] array, bool prettyPrint) => Json.Write(new Wrapper<T> { Items = array }, prettyPrint);

    public static string ToJson<T>(List<T> list) => ToJson(list.ToArray());

    public static List<T> FromJsonBatch<T>(string jsonString) => [.. FromJson<T>("{\"Items\": " + jsonString + "}")];

    public static string ToJsonBatch<T>(List<T> list) => Json.Write(list);

    public sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
