namespace Pellory.Editor.Backend;

/// <summary>Reads the URL-encoded form of a request to the back end.</summary>
internal static class BackendForm
{
    /// <summary>The fields by key; none when a key comes twice or a field is malformed.</summary>
    public static Dictionary<string, string>? Read(string body)
    {
        Dictionary<string, string> fields = [];
        if (body.Length == 0) return fields;
        foreach (string field in body.Split('&'))
        {
            int equals = field.IndexOf('=');
            if (equals < 0 || !fields.TryAdd(Decode(field[..equals]), Decode(field[(equals + 1)..]))) return null;
        }
        return fields;
    }

    private static string Decode(string text) => Uri.UnescapeDataString(text.Replace('+', ' '));
}
