namespace Pellory.Editor.Backend;

/// <summary>The editor's client for the level-data back end.</summary>
/// <remarks>Every call returns at once; replies come back on the main thread.</remarks>
public sealed partial class REDataStore
{
    public const bool UsingPOST = true;

    private REDataStore() { }

    public static REDataStore Instance => field ??= new();

    /// <summary>A download of all records is on its way or being handed out.</summary>
    public static bool IsDownloadingNewData { get; private set; }

    public static int RequestsInProgress { get; private set; }

    /// <summary>The back end's address, with the query <c>token=</c> and its access token.</summary>
    public static string BackendURL { get; set; } = "";

    /// <summary>Told the name and JSON text of each tile of a download.</summary>
    public Action<string, string>? OnTileLoad { get; set; }

    /// <summary>Told the name and JSON text of each segment of a download, after all its tiles.</summary>
    public Action<string, string>? OnSegmentLoad { get; set; }

    /// <summary>Told the name and whether it was a tile.</summary>
    public Action<string, bool>? OnDeleteResponse { get; set; }

    /// <summary>Told the old name, the new one and whether it was a tile.</summary>
    public Action<string, string, bool>? OnRenameSuccess { get; set; }

    /// <summary>Uploads one record, replacing any of its name.</summary>
    /// <param name="failed">Told when the record did not reach the back end, so that it can be sent again.</param>
    public static void Add(string name, string json, bool isTile, Action? failed = null) => Start(Upload(name, json, isTile, failed));

    public void Load()
    {
        Log.Info("Load");
        if (!IsDownloadingNewData) Start(DownloadAll());
    }

    /// <summary>The same as <see cref="Load()"/>: the arguments are not used.</summary>
    public void Load(string name, string text, bool isTile) => Load();

    public static void Rename(string oldName, string newName, bool isTile) => Start(RenameRecord(oldName, newName, isTile));

    public static void Delete(string name, bool isTile) => Start(DeleteRecord(name, isTile));

    private static void Start(IEnumerable<Wait> steps) => AsyncRunner.GetRunner().Run(steps);
}
