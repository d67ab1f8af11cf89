using System.Text.Json;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>Carries arrays of records as JSON, wrapped in an object's "Items" member or as a bare array.</summary>
public static class JsonHelper
{
    private const string WrapperStart = "{\"Items\": ";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <exception cref="JsonException">The text is no object with an "Items" array that fits the record.</exception>
    public static T[] FromJson<T>(string json) =>
        JsonSerializer.Deserialize<Wrapper<T>>(json)?.Items ?? throw new JsonException("The text holds no \"Items\" array.");

    /// <param name="json">A bare JSON array, as <see cref="ToJsonBatch"/> writes it.</param>
    public static List<T> FromJsonBatch<T>(string json) => [.. FromJson<T>(WrapperStart + json + "}")];

    public static string ToJson<T>(T[] array) => ToJson(array, prettyPrint: false);

    public static string ToJson<T>(T[] array, bool prettyPrint) =>
        JsonSerializer.Serialize(new Wrapper<T> { Items = array }, prettyPrint ? Indented : JsonSerializerOptions.Default);

    public static string ToJson<T>(List<T> list) => ToJson(list.ToArray());

    public static string ToJsonBatch<T>(List<T> list) => "[" + string.Join(",", list.Select(item => JsonSerializer.Serialize(item))) + "]";

    /// <summary>An array carried as the member "Items" of one object; missing until it is read or filled.</summary>
    public sealed class Wrapper<T>
    {
        public T[]? Items { get; set; }
    }
}
