using System.Text.Json;

namespace Pellory.Desktop.Services;

/// <summary>The optional file of <see cref="Settings"/>: one member for each property, named in camel case.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>A setting that is unknown or of the wrong kind is named in the log, and the others still count.</summary>
    public static Settings Read(string folder)
    {
        var settings = new Settings();
        var known = typeof(Settings).GetProperties().ToDictionary(property => JsonNamingPolicy.CamelCase.ConvertName(property.Name));
        foreach (var (name, json) in JsonFile.ReadMembers(Path.Combine(folder, Name)) ?? [])
        {
            if (!known.TryGetValue(name, out var property)) Log.Alert($"{Name}: there is no setting \"{name}\".");
            else if (ValueOf(json) is { } value && value.GetType() == property.PropertyType) property.SetValue(settings, value);
            else Log.Alert($"{Name}: \"{name}\" must be {Describe(property.PropertyType)}; its default is used.");
        }
        return settings;
    }

    private static object? ValueOf(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        JsonValueKind.String => json.GetString(),
        _ => null,
    };

    private static string Describe(Type kind) => kind == typeof(bool) ? "true or false" : "a text in quotes";
}
