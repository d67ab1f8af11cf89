/*
 * Builds the row of cats and shows the one that is viewed. SetUpCharacterButtons makes a picture,
 * a button and a tick for each cat in roster order, so that a place in the lists is also a cat's
 * index. A click calls SetCharacter, which has ShowModel replace the model where needed and
 * SetMenuLayout rewrite the texts and buttons. _characterIndex and _previewedCharacter hold the
 * cat in view.
 */
using Pellory.Engine.Storage;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Rewards.Characters;

// The row of cats, and the labels and buttons of the one that is viewed.
public sealed partial class MenuCharacterSelect
{
    private const float RowStart = 350, LockedPriceX = -47;

    private static readonly Vector3 PositionAfterARun = new(-0.091f, -0.031f, -0.181f);

    private readonly List<Button> _characterButtons = [];
    private readonly List<Image> _characterCheckMarks = [];
    /// <summary>
    /// Below every index, so that the first cat laid out counts as a change.
    /// </summary>
    private int _previousIndex = -1;

    private static int StartingCharacter => Preferences.GetInt(StoryMode.StartingCharacterKey);

    public void SetUpCharacterButtons()
    {
        // The ticks are children of the buttons' owners and go with them.
        foreach (var button in _characterButtons) button.Owner.Destroy();
        _characterButtons.Clear();
        _characterCheckMarks.Clear();

        for (int i = 0; i < CharacterManager.CharacterCount; i++)
        {
            var cat = CharacterManager.Characters[i];
            if (i == StartingCharacter) cat.Unlocked = true;
            // With sprites 300 wide, three cats stand at 350, 650 and 950; the last one then makes
            // the row 950 + 350 + 300 = 1600 wide.
            var place = new Vector2(cat.spriteWidth * i + RowStart, 0);
            var item = Carousel.AddItem(characterScrollArea, cat.ID, cat.fullBodyPortrait, place, new(cat.spriteScale));
            if (i == CharacterManager.CharacterCount - 1) characterScrollArea.SizeDelta = new(place.X + RowStart + cat.spriteWidth, 0);

            // A copy for the lambda, which would otherwise share i and pass CharacterCount for
            // every cat once the loop is over.
            int index = i;
            _characterButtons.Add(item.Owner.Add(new Button { Clicked = () => SetCharacter(index) }));
            var tick = Carousel.AddCheckMark(item, checkMark, cat.checkMarkOffset, cat.checkMarkScale);
            tick.IsEnabled = cat.Unlocked;
            _characterCheckMarks.Add(tick);
        }
    }

    public void SetCharacter(int id)
    {
        if (CharacterManager.Instance.GetCharacter(id) is not { } cat) return;
        // The same cat keeps its model, but the layout is written again, since a purchase changes
        // it.
        if (id != _characterIndex || _previewedCharacter is null) ShowModel(id, cat);
        SetMenuLayout(id, cat);
    }

    public void AssignCheckMarks()
    {
        for (int i = 0; i < _characterCheckMarks.Count; i++)
        {
            _characterCheckMarks[i].IsEnabled = i < CharacterManager.CharacterCount && CharacterManager.Characters[i].Unlocked;
        }
    }

    private void ShowModel(int id, Character cat)
    {
        // Comes before _previewedCharacter is overwritten, while that field still leads to the
        // former model.
        DestroyPreviewedCharacter();
        _characterIndex = id;
        var profile = CharacterManager.GameProfile;
        var model = _previewedCharacter = cat.characterMainMenu.Instantiate(characterHolder);
        model.LocalAngles = profile.characterSelectionCharacterRotation;
        model.LocalScale = profile.characterSelectionCharacterScale * RemoteConfiguration.characterScale;
        model.LocalPosition = MenuManager.MenuMain.fromEndScreen ? PositionAfterARun : profile.characterSelectionCharacterPosition;
        Manager.ApplyAttachments(cat, model.Require<AttachmentManager>(), inMenu: false);
    }

    private void SetMenuLayout(int id, Character cat)
    {
        characterNameText.Text = cat.ID;
        characterDescriptionText.Text = cat.description;
        currencyImage.Picture = CharacterManager.GameProfile.GetCurrencySprite(cat.priceType, 0);

        bool selected = id == SaveData.CurrentCharacter;
        purchaseButton.Owner.Active = !selected;
        selectedButton.Owner.Active = selected;
        customiseButton.Owner.Active = selected && cat.HasAttachments;

        var trial = trialButton.Owner.Parent!;
        var priceRect = (UIRect)characterPriceText.Owner;
        if (cat.Unlocked)
        {
            trial.Active = false;
            currencyImage.Owner.Active = false;
            characterPriceText.Text = "Select";
            priceRect.AnchoredPosition = priceRect.AnchoredPosition with { X = 0 };
        }
        else
        {
            // A locked cat is the current one during its trial, and is then offered no other.
            trial.Active = cat.CanTrial && SaveData.ShoppingTutorialComplete && !selected;
            currencyImage.Owner.Active = true;
            characterPriceText.Text = Carousel.Price(cat.price);
            priceRect.AnchoredPosition = priceRect.AnchoredPosition with { X = LockedPriceX };
            // Played on a move to another locked cat, not when the same one is laid out again.
            if (id != _previousIndex) ParticleSystemManager.Play("OnCharacterSelect");
        }
        _previousIndex = id;
    }
}
