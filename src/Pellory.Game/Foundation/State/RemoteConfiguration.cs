/*
 * Turns a table of named keys into static properties that the game reads. The static constructor
 * gives the properties their defaults, and AssignRemoteConfigValues later overwrites them from the
 * service, key by key. That pass ends by logging values and copying the three speed settings to
 * GameConstants, where RampSpeed uses them. A new setting needs both a property and a row in Keys,
 * since Initialise registers its defaults from the same table.
 */
namespace Pellory.Game.Foundation.State;

/// <summary>Tuning values and switches that a server may change at any time.</summary>
/// <remarks>Each has a default, so no network is needed.</remarks>
public static partial class RemoteConfiguration
{
    /// <summary>
    /// Each row ties the service's name for a value to a default and to the property that receives
    /// it. Spelling styles differ, as in camera_Height and WeeklyChallenge, and tidying a name
    /// would ask for another key. Names must also be unique: Initialise builds a dictionary from
    /// them, and a duplicate would throw, so Start would log a warning and neither the defaults nor
    /// the fetch would go out.
    /// </summary>
    private static readonly RemoteKey[] Keys =
    [
        RemoteKey.Int("Game_Camera", 0, value => gameCamera = value),
        RemoteKey.Float("camera_Height", 1, value => cameraHeight = value),
        RemoteKey.Float("camera_Angle", 0, value => cameraAngle = value),
        RemoteKey.Float("Shopping_List", 15, value => shoppingItemDelay = value),
        RemoteKey.Int("Shopping_Indicator", 1, value => shoppingNotificationType = value),
        RemoteKey.Int("Shopping_list_firstshow", 1, value => shoppingTutorialFirstRun = value),
        RemoteKey.Float("character_size", 1f, value => characterScale = value),
        RemoteKey.Float("Max_Speed", 0.7f, value => maxCharacterSpeed = value),
        RemoteKey.Float("Min_Speed", 0.3f, value => minCharacterSpeed = value),
        RemoteKey.Int("Time_To_MaxSpeed", 200, value => maxSpeedTime = value),
        RemoteKey.Int("Daily_Login_Reward", 1, value => dailyRewardsEnabled = value),
        RemoteKey.Int("Challenge_Mode_Button", 1, value => challengeModeEnabled = value),
        RemoteKey.Int("WeeklyChallenge", 1, value => weeklyChallenge = value),
        RemoteKey.Float("RainbowRoad_SpawnTime", 120f, value => rainbowRoadSpawnTime = value),
        RemoteKey.Float("RainbowRoad_Duration", 25f, value => rainbowRoadDuration = value),
        RemoteKey.Float("RainbowRoad_Speed_Multiplier", 1.5f, value => rainbowRoadSpeedMultiplier = value),
        RemoteKey.Int("Story_Mode", 1, value => storyModeEnabled = value),
        RemoteKey.Int("Build_Button", 0, value => buildButtonEnabled = value),
        RemoteKey.Int("Chest_Price_Standard", 6000, value => standardChestPrice = value),
        RemoteKey.Int("Chest_Price_Ultimate", 50, value => ultimateChestPrice = value),
    ];

    /// <summary>
    /// Field initialisers run before this body, so Keys is ready. The defaults reach the properties
    /// but not GameConstants, whose MaxSpeed stays 0 until AssignValues runs.
    /// </summary>
    static RemoteConfiguration()
    {
        foreach (var key in Keys) key.AssignDefault();
    }

    public static int gameCamera { get; set; }
    public static float cameraHeight { get; set; }
    public static float cameraAngle { get; set; }
    public static float shoppingItemDelay { get; set; }
    public static int shoppingNotificationType { get; set; }
    public static int shoppingTutorialFirstRun { get; set; }
    public static float characterScale { get; set; }
    public static float maxCharacterSpeed { get; set; }
    public static float minCharacterSpeed { get; set; }
    /// <summary>
    /// Seconds from lowest to highest speed. With the defaults 0.3, 0.7 and 200, RampSpeed gives
    /// 0.5 after 100 seconds; 0 here means top speed from the start.
    /// </summary>
    public static int maxSpeedTime { get; set; }
    public static int dailyRewardsEnabled { get; set; }
    public static int challengeModeEnabled { get; set; }
    public static int weeklyChallenge { get; set; }
    public static float rainbowRoadSpawnTime { get; set; }
    public static float rainbowRoadDuration { get; set; }
    public static float rainbowRoadSpeedMultiplier { get; set; }
    public static int storyModeEnabled { get; set; }
    public static int buildButtonEnabled { get; set; }
    public static int standardChestPrice { get; set; }
    public static int ultimateChestPrice { get; set; }

    /// <summary>
    /// Only 1 turns a switch on, so 0, 2 and -1 all read as off. By default the new camera and the
    /// build button are off and the other five are on.
    /// </summary>
    public static bool NewCameraEnabled => gameCamera == 1;
    public static bool DisplayShoppingTutorialFirstRun => shoppingTutorialFirstRun == 1;
    public static bool DailyRewardsEnabled => dailyRewardsEnabled == 1;
    public static bool ChallengeModeEnabled => challengeModeEnabled == 1;
    public static bool WeeklyChallengeEnabled => weeklyChallenge == 1;
    public static bool StoryModeEnabled => storyModeEnabled == 1;
    public static bool BuildButtonEnabled => buildButtonEnabled == 1;

    public static void AssignRemoteConfigValues()
    {
        foreach (var key in Keys)
        {
            // One unreadable key does not stop the pass. It goes back to its default, even if an
            // earlier pass had given it a remote value.
            if (key.TryAssignFrom(Service)) continue;
            Log.Info($"FIREBASE: Parse Error - {key.Name}");
            key.AssignDefault();
        }
        LogValues();
        // Has to follow the loop, because it copies from the properties; before it, the run would
        // get the speeds of the previous pass.
        AssignValues();
    }

    /// <summary>
    /// The property setters do not touch GameConstants, so code that sets a speed here directly
    /// must call this before the run can see it.
    /// </summary>
    public static void AssignValues()
    {
        GameConstants.MinSpeed = minCharacterSpeed;
        GameConstants.MaxSpeed = maxCharacterSpeed;
        GameConstants.TimeTillMaxSpeed = maxSpeedTime;
    }

    /// <summary>
    /// Prints the raw numbers, so a switch shows as 0 or 1 rather than as on or off. Not all keys
    /// are listed: the chest prices and story mode, for example, are left out.
    /// </summary>
    private static void LogValues() => Log.Info(
        "FIREBASE VALUES: \n\n" +
        $"Camera Height = {cameraHeight}\n" +
        $"Camera Angle = {cameraAngle}\n\n" +
        $"Shopping Delay = {shoppingItemDelay}\n" +
        $"Character Scale Multiplier = {characterScale}\n\n" +
        $"Character max speed = {maxCharacterSpeed}\n" +
        $"Character min speed = {minCharacterSpeed}\n" +
        $"Character time to max speed = {maxSpeedTime}\n\n" +
        $"Display Daily Rewards = {dailyRewardsEnabled}\n" +
        $"Display Challenge Mode = {challengeModeEnabled}\n" +
        $"Weekly Challenge = {weeklyChallenge}\n\n" +
        $"RainbowRoad Spawn Time = {rainbowRoadSpawnTime}\n" +
        $"RainbowRoad Duration = {rainbowRoadDuration}\n" +
        $"RainbowRoad Speed Multiplier = {rainbowRoadSpeedMultiplier}\n\n");
}
