/*
 * Keeps four upgrade levels in the preferences store, with fixed tables of times beside them. Each
 * level is read from the store once and then answered from a nullable field, which the setter
 * updates together with the entry; nothing here flushes.
 */
using static Pellory.Engine.Storage.Preferences;

namespace Pellory.Game.Foundation.State;

// Upgrade levels, and the seconds that each level gives.
public static partial class SaveData
{
    public const float InvincibilityTime = 30;

    /// <summary>
    /// Nine places, level 0 first: level 2 gives 15 seconds, and from level 5 on it stays at 30. An
    /// index of 9 or more throws.
    /// </summary>
    public static readonly float[] DoubleJumpLengths = [10, 12, 15, 19, 24, 30, 30, 30, 30];
    public static readonly float[] MagnetLengths = [10, 12, 15, 19, 24, 30, 30, 30, 30];
    public static readonly float[] ScoreMultiplierLengths = [10, 12, 15, 19, 24, 30, 30, 30, 30];
    public static readonly float[] CoinBoostTimes = [11, 13, 17, 22, 27, 33, 33, 33, 33];
    public static readonly float[] SprintLengths = [5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16];

    /// <summary>
    /// Null until the first read or write, so a stored level of 0 is cached like any other.
    /// </summary>
    private static int? _doubleJump;
    private static int? _doubleScore;
    private static int? _coinBoost;
    private static int? _magnet;

    public static int DoubleJump { get => _doubleJump ??= GetInt("DoubleJump"); set => SetCached("DoubleJump", out _doubleJump, value); }

    public static int DoubleScore
    {
        get => _doubleScore ??= GetInt("DoubleScore");
        set => SetCached("DoubleScore", out _doubleScore, value);
    }

    public static int CoinBoost { get => _coinBoost ??= GetInt("CoinBoost"); set => SetCached("CoinBoost", out _coinBoost, value); }

    public static int Magnet { get => _magnet ??= GetInt("Magnet"); set => SetCached("Magnet", out _magnet, value); }
}
