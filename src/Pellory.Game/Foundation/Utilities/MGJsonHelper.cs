using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>Reads a JSON object's "slots" array into records, member by member.</summary>
public static class MGJsonHelper
{
    /// <exception cref="JsonException">The text is no object with a "slots" array of objects that fit the record.</exception>
    public static T[] FromJson<T>(string json)
    {
        if (JsonNode.Parse(json) is not JsonObject { } root || root["slots"] is not JsonArray slots)
        {
            throw new JsonException("The text holds no \"slots\" array.");
        }
        var items = slots.Deserialize<T[]>() ?? [];
        return Array.IndexOf(items, default) < 0 ? items : throw new JsonException("A slot is empty.");
    }
}
