using System.Text.Json;
using Pellory.Content.Tables;
using Pellory.Editor.Backend;
using Pellory.Engine.Storage;
using Pellory.Game.Run.LevelData;

namespace Pellory.Tests.Editor.Backend;

/// <summary>Back ends to talk to, the requests that the editor's client would send them, and what their stores hold.</summary>
internal static class Backends
{
    public const string Hop = """{"Name":"Hop","Type":"Run"}""";
    public const string First = """{"Name":"First","Tiles":["Hop"]}""";

    /// <summary>A store of one tile and one segment that holds it.</summary>
    public static LevelSeeds Small { get; } = new($$"""{"Tiles":[{{Hop}}]}""", $$"""{"Segments":[{{First}}]}""");

    public static LevelSeeds Shipped
    {
        get
        {
            Levels.Define();
            return new(Text(LevelDocument.Tiles), Text(LevelDocument.Segments));

            static string Text(string name) => Assets.Load<string>(LevelDocument.Folder + name)!;
        }
    }

    public static string StoreFolder => Path.Combine(Host.Current.DataFolder, "levels");

    public static string TilesFile => Path.Combine(StoreFolder, LevelDocument.Tiles + ".json");

    public static string SegmentsFile => Path.Combine(StoreFolder, LevelDocument.Segments + ".json");

    /// <summary>Both documents of the store, as they are on the disk.</summary>
    public static (string Tiles, string Segments) Store => (File.ReadAllText(TilesFile), File.ReadAllText(SegmentsFile));

    /// <summary>Starts a back end on the launch's data folder and points the client at it.</summary>
    public static LevelBackend Connect(LevelSeeds seeds, Disk? disk = null)
    {
        var backend = LevelBackend.Start(Host.Current.DataFolder, seeds, disk ?? Disk.Real);
        REDataStore.BackendURL = backend.Address;
        return backend;
    }

    /// <summary>A form sent straight to the address, in the given order, as the client sends it.</summary>
    public static (int Status, string Result, JsonElement Reply) Post(string address, params (string Key, string Value)[] fields)
    {
        var form = fields.Select(static field => KeyValuePair.Create(field.Key, field.Value));
        var reply = Host.Current.Network.Send(WebRequest.Post(address, form)).Result;
        var result = JsonDocument.Parse(reply.Text).RootElement.GetProperty("fR");
        return (reply.Status, result.GetProperty("m").GetString()!, result);
    }

    public static string PostAdd(string address, string name, string json, string flag = "1") =>
        Post(address, ("_f", "level/add"), ("n", name), ("d", json), ("t", flag)).Result;

    public static string PostDelete(string address, string name, string flag = "1") =>
        Post(address, ("_f", "level/delete"), ("n", name), ("t", flag)).Result;

    public static string PostRename(string address, string oldName, string newName, string flag = "1") =>
        Post(address, ("_f", "level/rename"), ("o", oldName), ("n", newName), ("t", flag)).Result;

    /// <summary>The names and texts of the records of one kind, "t" or "s", that a download of everything brings.</summary>
    public static (string Name, string Text)[] PostLoadAll(string address, string key) =>
        Records(Post(address, ("_f", "level/loadAll")).Reply, key);

    /// <summary>The names of the store's documents, as they lie in its folder.</summary>
    public static IEnumerable<string?> StoreFiles => Directory.GetFiles(StoreFolder).Select(Path.GetFileName).Order();

    public static string[] ShippedNames => [LevelDocument.Segments + ".json", LevelDocument.Tiles + ".json"];

    /// <summary>The names and texts that a download of everything brings.</summary>
    public static (string Name, string Text)[] Records(JsonElement reply, string key) =>
        [.. reply.GetProperty(key).EnumerateObject().Select(static record => (record.Name, record.Value.GetString()!))];

    /// <summary>Plays until every request has been answered.</summary>
    public static void SettleRequests(this Playtest game) => game.Settle(static () => REDataStore.RequestsInProgress == 0);
}
