using System.Globalization;
using System.Text;
using Pellory.Game.Foundation.State;

namespace Pellory.Game.Missions.Weekly;

// The fixed table, how a new week writes it out, and how it is read back.
public sealed partial class WeeklyChallengeManager
{
    public const int ScoreStep = 300;
    private const char RecordEnd = '/', FieldSeparator = ',';

    /// <summary>Each row's reward type and quantity.</summary>
    public int[,] hardcodedRewardArray { get; } = new int[Rows, 2]
    {
        { 2, 1 }, { 6, 1 }, { 0, 300 }, { 7, 1 }, { 8, 1 }, { 5, 1 }, { 6, 1 }, { 0, 400 }, { 2, 2 }, { 9, 1 },
        { 2, 2 }, { 6, 1 }, { 0, 400 }, { 7, 1 }, { 8, 1 }, { 5, 1 }, { 6, 1 }, { 7, 1 }, { 3, 3 }, { 9, 1 },
        { 3, 3 }, { 6, 1 }, { 0, 500 }, { 7, 1 }, { 9, 1 }, { 6, 1 }, { 1, 800 }, { 5, 1 }, { 3, 5 }, { 1, 5000 },
    };

    /// <summary>Ends the week seven days from now, clears the score and the claims, and stores the table afresh.</summary>
    public void StartNewWeek(DateTime now)
    {
        SaveData.WeeklyChallengeEndDate = Written(now.AddDays(DaysInWeek));
        SaveData.WeeklyScore = 0;
        var data = new StringBuilder();
        for (int i = 0; i < Rows; i++)
        {
            (rewardArray[i, 0], rewardArray[i, 1], rewardArray[i, 2]) = (ScoreStep * (i + 1), hardcodedRewardArray[i, 0], hardcodedRewardArray[i, 1]);
            data.Append(CultureInfo.InvariantCulture, $"{i}{FieldSeparator}{rewardArray[i, 0]}{FieldSeparator}{rewardArray[i, 1]}");
            data.Append(CultureInfo.InvariantCulture, $"{FieldSeparator}{rewardArray[i, 2]}{RecordEnd}");
            SaveData.SetWeeklyChallengeClaimed(i, 0);
        }
        rewardDataString = data.ToString();
        SaveData.SetRewardData(rewardDataString);
    }

    /// <summary>Each record is a row, its score required, its reward type and its quantity; the text ends with a separator.
    /// A damaged record is passed over, and its row keeps what it held.</summary>
    public void LoadRewardData()
    {
        foreach (string record in SaveData.GetRewardData().Split(RecordEnd, StringSplitOptions.RemoveEmptyEntries))
        {
            if (Read(record) is { } fields)
            {
                for (int column = 0; column < 3; column++) rewardArray[fields[0], column] = fields[column + 1];
            }
            else Log.Warning($"The weekly reward record \"{record}\" is damaged, and is passed over.");
        }
        currentWeeklyScore = SaveData.WeeklyScore;
    }

    /// <summary>The fields of a record that names a row and has three numbers after it, or none.</summary>
    private static int[]? Read(string record)
    {
        string[] texts = record.Split(FieldSeparator);
        if (texts.Length < 4) return null;
        var fields = new int[texts.Length];
        for (int i = 0; i < texts.Length; i++)
        {
            if (!int.TryParse(texts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out fields[i])) return null;
        }
        return fields[0] is >= 0 and < Rows ? fields : null;
    }
}
