namespace Pellory.Game.Missions.DailyWord;

/// <summary>Writes today's word for a label: the letters found in the label's own colour, and the missing ones faint.</summary>
public static class DailyWordText
{
    public static string Of(string word, int lettersFound) =>
        word.Insert(Math.Clamp(lettersFound, 0, word.Length), "<color=#A021A1A1>") + "</color>";
}
