/*
 * Serves text values from three layers: defaults set by the game, active values loaded at
 * construction, and fetched values that wait in memory. Fetch reads the server file without
 * changing what GetText returns; Activate then makes the fetched values active and saves them for
 * the next start.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pellory.Engine.Storage;

namespace Pellory.Desktop.Services;

/// <summary>A JSON file in the data folder plays the server; a second one keeps the activated values between starts.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string ServerFileName = "remote-config.json";
    public const string ActiveFileName = "remote-config.active.json";

    private readonly string _serverPath;
    private readonly string _activePath;
    private readonly TimeProvider _time;
    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _active;
    private Dictionary<string, string>? _fetched;

    public LocalRemoteConfig(string folder, TimeProvider time)
    {
        (_serverPath, _activePath, _time) = (Path.Combine(folder, ServerFileName), Path.Combine(folder, ActiveFileName), time);
        // Missing or unreadable kept values leave the defaults in charge.
        _active = ReadValues(_activePath) ?? [];
    }

    public FetchReport LastFetch { get; private set; }

    /// <summary>
    /// An active value wins over a default, and an unknown key gives an empty text, not null.
    /// </summary>
    public string GetText(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key) ?? "";

    public Task SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        _defaults = defaults.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "");
        return Task.CompletedTask;
    }

    public Task Fetch(TimeSpan cacheAge)
    {
        var now = _time.GetUtcNow().UtcDateTime;
        // Only a success counts as fresh: with a cacheAge of 12 hours, one from 3 hours ago is
        // reused, while a failure is retried at the next call.
        if (LastFetch.Status == FetchStatus.Success && now - LastFetch.Time < cacheAge) return Task.CompletedTask;
        // A missing file gives an empty set and counts as success, so activating it brings back
        // the defaults. An unreadable one gives null, which Activate ignores.
        _fetched = ReadValues(_serverPath);
        LastFetch = new(_fetched is null ? FetchStatus.Error : FetchStatus.Success, now);
        return _fetched is null ? Task.FromException(new InvalidDataException($"{ServerFileName} cannot be read.")) : Task.CompletedTask;
    }

    public Task Activate()
    {
        // Unchanged values skip the disk write. The comparison follows order too, so reordered
        // members are saved again.
        if (_fetched is not null && !_fetched.SequenceEqual(_active))
        {
            _active = _fetched;
            KeepActiveValues();
        }
        return Task.CompletedTask;
    }

    /// <summary>
    /// Strings lose their quotes and other kinds keep their JSON text, so both "3" and 3 are read
    /// as 3.
    /// </summary>
    private static Dictionary<string, string>? ReadValues(string path) => JsonFile.ReadMembers(path)?.ToDictionary(
        member => member.Key,
        member => member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetRawText());

    private void KeepActiveValues()
    {
        var json = new JsonObject();
        foreach (var (key, value) in _active) json[key] = value;
        try
        {
            Disk.Real.Replace(_activePath, Encoding.UTF8.GetBytes(json.ToString()));
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // The new values still hold for this run.
            Log.Error($"The remote values could not be kept for the next start: {exception.Message}");
        }
    }
}
