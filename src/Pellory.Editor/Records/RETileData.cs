using System.Text;
using System.Text.Json;
using Pellory.Editor.SceneObjects;
using Pellory.Game.Run.Track;
using static Pellory.Editor.REUtility.JSONParsing;

namespace Pellory.Editor.Records;

/// <summary>The editor's record of one tile: its name, its kind and what stands on it.</summary>
/// <remarks>
/// It writes itself as one object of the tiles document, reads itself back from one, and tells every scene object that shows it about each
/// change.
/// </remarks>
public sealed partial class RETileData
{
    private bool m_IsDirty = true;
    private CellType m_Type = CellType.StartTile;

    public RETileData(string name) => Name = name;

    /// <summary>Changed since it was last read or uploaded.</summary>
    public bool IsDirty
    {
        get => m_IsDirty;
        set => m_IsDirty = value;
    }

    public string Name { get; set; }

    public CellType Type
    {
        get => m_Type;
        set
        {
            if (value == m_Type) return;
            m_Type = value;
            SendTileTypeChanged();
            IsDirty = true;
        }
    }

    /// <summary>Carried with the tile; nothing in the editor or the game acts on it.</summary>
    public string? CameraEffect { get; set; }

    public List<REPowerupData> Powerups { get; private set; } = [];

    public List<REObstacleData> Obstacles { get; private set; } = [];

    /// <summary>Never written into the documents nor read from them.</summary>
    public List<RECoinData> CoinData { get; private set; } = [];

    public List<RECoinSetData> CoinSetData { get; private set; } = [];

    public List<RECoinCurveData> CoinCurveData { get; private set; } = [];

    public List<RETileInstance> SubscribedTiles { get; } = [];

    /// <summary>
    /// Reads one object of the tiles document. An obstacle that cannot be read is left out; any other element that cannot be
    /// read ends the reading. The coins are laid out again from the rows, so "CoinLocations" is not read.
    /// </summary>
    /// <exception cref="FormatException">A powerup, coin row or coin arc cannot be read.</exception>
    public static RETileData CreateFromJSONNode(JsonElement node)
    {
        var tile = new RETileData(RecordText.Text(node, "Name")) { CameraEffect = RecordText.Text(node, "CameraEffect") };
        string type = RecordText.Text(node, "Type");
        if (Enum.IsDefined(typeof(CellType), type)) tile.m_Type = Enum.Parse<CellType>(type);

        foreach (var powerup in RecordText.Elements(node, "Powerups")) tile.Powerups.Add(new REPowerupData(powerup));
        foreach (var obstacle in RecordText.Elements(node, "Obstacles"))
        {
            try
            {
                tile.Obstacles.Add(new REObstacleData(obstacle));
            }
            catch (FormatException) { }
        }
        foreach (var row in RecordText.Elements(node, "CoinSetData")) tile.CoinSetData.Add(new RECoinSetData(row));
        foreach (var arc in RecordText.Elements(node, "CoinCurveData")) tile.CoinCurveData.Add(new RECoinCurveData(arc));
        tile.IsDirty = false;
        return tile;
    }

    /// <summary>
    /// The destination takes the kind and the camera effect, and shares the source's lists of children. The name stays.
    /// Its children are new, so it is dirty even when its kind was the same.
    /// </summary>
    public static void Copy(RETileData source, RETileData destination)
    {
        destination.Type = source.Type;
        destination.CameraEffect = source.CameraEffect;
        (destination.Powerups, destination.Obstacles, destination.CoinData, destination.CoinSetData, destination.CoinCurveData) =
            (source.Powerups, source.Obstacles, source.CoinData, source.CoinSetData, source.CoinCurveData);
        destination.IsDirty = true;
    }

    public void SendTileTypeChanged()
    {
        foreach (var tile in SubscribedTiles) tile.OnTileTypeChanged(m_Type);
    }

    /// <summary>The tile's object of the tiles document, without white space.</summary>
    public string ConstructJSONString()
    {
        var json = new StringBuilder("{");
        AppendKeyValueJSONPair("Name", Name, json);
        json.Append(',');
        AppendKeyValueJSONPair("Type", m_Type.ToString(), json);
        json.Append(",\"Powerups\":[").AppendJoin(',', Powerups.Select(powerup => powerup.ConstructJSONString()));
        json.Append("],\"Obstacles\":[").AppendJoin(',', Obstacles.Select(obstacle => obstacle.ConstructJSONString()));
        json.Append("],\"CoinLocations\":[").Append(RECoinSetData.ConstructJSONString(CoinSetData));
        json.Append("],\"CoinSetData\":[").AppendJoin(',', CoinSetData.Select(row => row.ConstructEditorJSONString()));
        json.Append("],\"CoinCurveData\":[").AppendJoin(',', CoinCurveData.Select(arc => arc.ConstructJSONString())).Append("],");
        AppendKeyValueJSONPair("CameraEffect", CameraEffect ?? "", json);
        return json.Append('}').ToString();
    }
}
