using System.Globalization;
using static Pellory.Engine.Storage.Preferences;

namespace Pellory.Game.Foundation.State;

// How an entry is stored. A secure one hides under a scrambled key, which puts off a casual editor and no more.
public static partial class SaveData
{
    // Every secure entry is found through these four, so they can never change. No letter or digit is shifted out of the range.
    private const int EvenShift = 1;
    private const int OddShift = 3;
    private const char LowestCharacter = ' ';
    private const char HighestCharacter = '~';

    private const int LongestNumber = 11;

    // Some entries are read every frame, so each key is worked out once.
    private static readonly Dictionary<string, string> ScrambledKeys = [];
    private static readonly Dictionary<(string Pattern, int Number), string> NumberedKeys = [];

    public static void SaveAll() => Flush();

    public static bool GetBool(string key, bool defaultVal) => GetInt(key, defaultVal ? 1 : 0) == 1;

    public static void SetBool(string key, bool flag) => SetInt(key, flag ? 1 : 0);

    public static bool GetBoolSecure(string key, bool defaultVal = false) => GetBool(Scrambled(key), defaultVal);

    public static void SetBoolSecure(string key, bool flag) => SetBool(Scrambled(key), flag);

    /// <summary>The stored number when its check copy agrees with it, otherwise <paramref name="def"/>.</summary>
    public static int GetIntSecure(string key, int def)
    {
        int value = GetInt(Scrambled(key));
        return CheckCopy(value, stackalloc char[LongestNumber]).SequenceEqual(GetText(key)) ? value : def;
    }

    public static void SetIntSecure(string key, int num)
    {
        SetInt(Scrambled(key), num);
        SetText(key, CheckCopy(num, stackalloc char[LongestNumber]).ToString());
    }

    public static string ScrambleStringFlip(string src) => string.Create(src.Length, src, static (result, text) => Scramble(text, result));

    /// <summary>Shifts each character and lays them out from the middle: even places to the right, odd ones to the left.</summary>
    private static void Scramble(ReadOnlySpan<char> text, Span<char> result)
    {
        int middle = text.Length / 2;
        for (int i = 0; i < text.Length; i++)
        {
            var (shift, place) = i % 2 == 0 ? (EvenShift, middle + i / 2) : (OddShift, middle - 1 - i / 2);
            result[place] = (char)Math.Clamp(text[i] + shift, LowestCharacter, HighestCharacter);
        }
    }

    private static Span<char> CheckCopy(int value, Span<char> buffer)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        value.TryFormat(digits, out int length, provider: CultureInfo.InvariantCulture);
        Scramble(digits[..length], buffer);
        return buffer[..length];
    }

    private static string Scrambled(string key) =>
        ScrambledKeys.TryGetValue(key, out string? known) ? known : ScrambledKeys[key] = ScrambleStringFlip(key);

    private static string Numbered(string pattern, int number) => NumberedKeys.TryGetValue((pattern, number), out string? known)
        ? known
        : NumberedKeys[(pattern, number)] = string.Format(CultureInfo.InvariantCulture, pattern, number);

    private static void SetCached(string key, out int? copy, int value)
    {
        copy = value;
        SetInt(key, value);
    }

    private static void SetCached(string key, out bool? copy, bool flag)
    {
        copy = flag;
        SetBoolSecure(key, flag);
    }

    private static void SaveInt(string key, int value)
    {
        SetInt(key, value);
        SaveAll();
    }

    private static void SaveIntSecure(string key, int value)
    {
        SetIntSecure(key, value);
        SaveAll();
    }

    private static void SaveBoolSecure(string key, bool flag)
    {
        SetBoolSecure(key, flag);
        SaveAll();
    }
}
