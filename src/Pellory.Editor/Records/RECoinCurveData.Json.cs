/*
 * Writes the arc's settings as one JSON object, under the keys that the constructor taking a
 * JsonElement reads back. The coin positions are left out, because they are computed from these
 * settings.
 */
using System.Text;
using static Pellory.Editor.REUtility.JSONParsing;

namespace Pellory.Editor.Records;

// The game reads all but the speed, from which the editor lays the arc out again.
public sealed partial class RECoinCurveData
{
    public string ConstructJSONString()
    {
        var json = new StringBuilder("{");
        AppendKeyValueJSONPair("Position", m_Position, json);
        json.Append(',');
        AppendKeyValueJSONPair("CurrentSpeed", RecordText.Number(m_CurrentSpeed), json);
        json.Append(',');
        AppendKeyValueJSONPair("MinCoins", RecordText.Count(m_MinCoins), json);
        json.Append(',');
        AppendKeyValueJSONPair("MaxCoins", RecordText.Count(m_MaxCoins), json);
        json.Append(',');
        // The kind is stored by its enum member's name, so renaming a member changes what the
        // documents hold.
        AppendKeyValueJSONPair("JumpType", m_JumpType.ToString(), json);
        json.Append(',');
        AppendKeyValueJSONPair("FromCenter", m_FromCenter, json);
        return json.Append('}').ToString();
    }
}
