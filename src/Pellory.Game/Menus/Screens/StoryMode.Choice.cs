using Pellory.Engine.Storage;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Game.Menus.Screens;

// The choice between the first two cats of the roster.
public sealed partial class StoryMode
{
    public const string StartingCharacterKey = "StartingCharacter";

    private const string FriendID = "Vizozuz";
    private const int StartingCats = 2;

    private int _characterIndex;

    /// <summary>The roster's index of the cat who tells the story, and is on the first card.</summary>
    public static int Narrator => CharacterManager.Characters[0].ID == FriendID ? 1 : 0;

    public static int Friend => 1 - Narrator;

    public required SceneObject characterSelection { get; init; }

    public required Button character1Button { get; init; }

    public required Button character2Button { get; init; }

    public required Button chooseButton { get; init; }

    public void ShowCharacterSelection()
    {
        chooseButton.Clicked = OnCharacterChoose;
        _characterIndex = Narrator;

        // Added to, since the cards already mark themselves when they are picked.
        character1Button.Clicked += () => _characterIndex = Narrator;
        character2Button.Clicked += () => _characterIndex = Friend;
        ShowOnly(stories[^1]);
        stories[^1].storyText.Text = "Play as me or my friend?";
        chooseButton.Owner.Active = characterSelection.Active = true;
    }

    public void OnCharacterChoose()
    {
        var cats = CharacterManager.Characters;
        int chosen = Math.Clamp(_characterIndex, 0, cats.Count - 1);
        if (!Preferences.HasKey(StartingCharacterKey))
        {
            foreach (var cat in cats.Take(StartingCats)) cat.Unlocked = false;
        }
        cats[chosen].Unlocked = true;
        SaveData.CurrentCharacter = chosen;
        Preferences.SetInt(StartingCharacterKey, chosen);
        SaveData.SaveAll();
        EndSequence();
    }
}
