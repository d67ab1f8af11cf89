using System.Text;
using static Pellory.Editor.REUtility.JSONParsing;

namespace Pellory.Editor.Records;

// The game reads all but the speed, from which the editor lays the arc out again.
public sealed partial class RECoinCurveData
{
    public const char q = '"';

    public static string quote(string text) => $"{q}{text}{q}";

    public string ConstructJSONString()
    {
        var json = new StringBuilder("{");
        AppendKeyValueJSONPair("Position", m_Position, json);
        json.Append(",\"CurrentSpeed\":").Append(quote(RecordText.Number(m_CurrentSpeed)));
        json.Append(",\"MinCoins\":").Append(quote(RecordText.Count(m_MinCoins)));
        json.Append(",\"MaxCoins\":").Append(quote(RecordText.Count(m_MaxCoins)));
        json.Append(',');
        AppendKeyValueJSONPair("JumpType", m_JumpType.ToString(), json);
        json.Append(',');
        AppendKeyValueJSONPair("FromCenter", m_FromCenter, json);
        return json.Append('}').ToString();
    }
}
