using Pellory.Engine.Storage;
using Pellory.Game.Foundation.Startup;
using Pellory.Game.Foundation.State;

namespace Pellory.Game.Rewards.Characters;

/// <summary>The roster of cats, the trial run of a locked one, and what they wear.</summary>
/// <remarks>It lives as long as the game.</remarks>
public sealed partial class CharacterManager : Component
{
    private const string TrialOriginalKey = "CharacterTrialOriginal";

    private bool _trialRun;
    private int _trialIndex;

    /// <summary>None until the loader is up.</summary>
    public static CharacterManager Instance { get; private set; } = null!;

    public static GameProfile GameProfile => Instance.gameProfile;

    public static IReadOnlyList<Character> Characters => GameProfile.characterProfiles;

    public static int CharacterCount => Characters.Count;

    public static Character CurrentCharacter => Characters[SaveData.CurrentCharacter];

    public required GameProfile gameProfile { get; init; }

    public Character? GetCharacter(int index) => IsInRoster(index) ? Characters[index] : NotFound($"Index: {index}");

    public Character? GetCharacter(string id) => Characters.FirstOrDefault(cat => cat.ID == id) ?? NotFound($"ID: {id}");

    /// <summary>Selects a cat for one run, and starts its cooldown.</summary>
    public void BeginCharacterTrial(int index)
    {
        if (GetCharacter(index) is not { } cat) return;
        if (!_trialRun) (_trialRun, _trialIndex) = (true, SaveData.CurrentCharacter);
        Preferences.SetInt(TrialOriginalKey, _trialIndex);
        SaveData.CurrentCharacter = index;
        cat.CanTrial = false;
        SaveData.SaveAll();
    }

    public void EndCharacterTrial()
    {
        if (!_trialRun) return;
        _trialRun = false;
        RestoreCharacter(_trialIndex);
    }

    /// <summary>Gives the player their own cat back when the game last died during a trial.</summary>
    internal static void EndInterruptedTrial()
    {
        if (Preferences.HasKey(TrialOriginalKey)) RestoreCharacter(Preferences.GetInt(TrialOriginalKey));
    }

    /// <summary>A stored index that names no cat reads as the first.</summary>
    internal static int WithinRoster(int index) => !Instance.Exists() || IsInRoster(index) ? index : 0;

    protected override void Created()
    {
        if (Instance.Exists())
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Owner.SurvivesSceneLoads = true;
        LoadAttachments();
    }

    protected override void AppQuitting() => EndCharacterTrial();

    private static bool IsInRoster(int index) => index >= 0 && index < CharacterCount;

    private static void RestoreCharacter(int index)
    {
        SaveData.CurrentCharacter = index;
        Preferences.Delete(TrialOriginalKey);
        SaveData.SaveAll();
    }

    private Character? NotFound(string what)
    {
        Log.Error($"{this}: Could not find requested character. {what}.");
        return null;
    }
}
