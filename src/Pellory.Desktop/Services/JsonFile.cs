using System.Text.Json;
using Pellory.Engine.Storage;

namespace Pellory.Desktop.Services;

/// <summary>Reads the optional JSON files that people edit by hand.</summary>
internal static class JsonFile
{
    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The members of the file's object: empty when there is no file; none, after an alert, when it is unreadable.</summary>
    public static Dictionary<string, JsonElement>? ReadMembers(string path)
    {
        Dictionary<string, JsonElement> members = [];
        if (!File.Exists(path)) return members;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), Lenient);
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("It must hold one JSON object.");
            foreach (var member in document.RootElement.EnumerateObject()) members[member.Name] = member.Value.Clone();

            // A broken escape shows only when its text is read.
            foreach (var value in members.Values) _ = value.ToString();
            return members;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || Disk.IsFailure(exception))
        {
            Log.Alert($"{Path.GetFileName(path)} cannot be read and is ignored. {exception.Message}");
            return null;
        }
    }
}
