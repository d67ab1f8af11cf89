using System.Text.Json;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>Reads a JSON object's "slots" array into records, member by member.</summary>
public static class MGJsonHelper
{
    /// <exception cref="JsonException">The text is no object with a "slots" array of objects that fit the record.</exception>
    public static T[] FromJson<T>(string json)
    {
        var slots = JsonSerializer.Deserialize<Wrapper<T>>(json)?.slots ?? throw new JsonException("The text holds no \"slots\" array.");
        return Array.IndexOf(slots, default) < 0 ? slots : throw new JsonException("A slot is empty.");
    }

    /// <summary>An array carried as the member "slots" of one object; missing until it is read or filled.</summary>
    public sealed class Wrapper<T>
    {
        public T[]? slots { get; set; }
    }
}
