using System.Text;
using static Pellory.Editor.REUtility.JSONParsing;

namespace Pellory.Editor.Records;

// The game reads the coins; the editor rebuilds the row from its settings.
public sealed partial class RECoinSetData
{
    public const char q = '"';

    public static string quote(string text) => $"{q}{text}{q}";

    /// <summary>The coins' positions as vector texts, separated by commas, for the owner's "CoinLocations".</summary>
    public string ConstructJSONString() => string.Join(',', CoinPositions.Select(Vec3ToJSON));

    /// <summary>The coins of all the rows in one list, for an owner's "CoinLocations"; a row of no coins adds nothing.</summary>
    internal static string ConstructJSONString(IEnumerable<RECoinSetData> rows) =>
        string.Join(',', rows.Where(row => row.CoinPositions.Length > 0).Select(row => row.ConstructJSONString()));

    public string ConstructEditorJSONString()
    {
        var json = new StringBuilder("{");
        AppendKeyValueJSONPair("Position", m_Position, json);
        json.Append(',');
        AppendKeyValueJSONPair("Curved", m_Curved, json);
        json.Append(",\"XOffset\":").Append(quote(RecordText.Offset(m_LaneXOffset)));
        json.Append(",\"YOffset\":").Append(quote(RecordText.Offset(m_LaneYOffset)));
        json.Append(",\"ZOffset\":").Append(quote(RecordText.Offset(m_LaneZOffset)));
        json.Append(",\"CoinNumOffset\":").Append(quote(RecordText.Count(m_CoinNumOffset)));
        return json.Append('}').ToString();
    }
}
