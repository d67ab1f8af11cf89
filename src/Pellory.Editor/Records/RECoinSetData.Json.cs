using System.Text;
using static Pellory.Editor.REUtility.JSONParsing;

namespace Pellory.Editor.Records;

// The game reads the coins; the editor rebuilds the row from its settings.
public sealed partial class RECoinSetData
{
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
        json.Append(',');
        AppendKeyValueJSONPair("XOffset", RecordText.Hundredths(m_LaneXOffset), json);
        json.Append(',');
        AppendKeyValueJSONPair("YOffset", RecordText.Hundredths(m_LaneYOffset), json);
        json.Append(',');
        AppendKeyValueJSONPair("ZOffset", RecordText.Hundredths(m_LaneZOffset), json);
        json.Append(',');
        AppendKeyValueJSONPair("CoinNumOffset", RecordText.Count(m_CoinNumOffset), json);
        return json.Append('}').ToString();
    }
}
