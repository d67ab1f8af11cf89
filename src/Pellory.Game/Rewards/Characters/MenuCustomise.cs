/*
 * Opens and closes the hat screen and holds the parts it shows. Show lists the attachment types of
 * the current cat, builds the row of the first, views the saved entry, and then slides in and
 * moves the camera. The previewed model belongs to the character screen; this one only reaches it
 * through PreviewedCharacter. Started ties the buttons to their handlers, and the types, rows and
 * purchases are handled by the rest of the class.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Run.Cameras;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Rewards.Characters;

/// <summary>The screen on which the selected cat tries hats on, and buys and chooses them.</summary>
public sealed partial class MenuCustomise : SlidingMenu
{
    private CharacterManager? _characterManager;
    private MenuCharacterSelect? _characterSelectionMenu;

    public UIPopup topCenterPanelAnimation => mainPanelAnimation;

    public UIPopup? bottomCenterPanelAnimation { get; init; }

    public UIPopup? bottomPanelAnimation { get; init; }

    public required UIRect attachmentScrollArea { get; init; }

    public required Picture checkMark { get; init; }

    public required Button purchaseButton { get; init; }

    public required Button selectedButton { get; init; }

    public required Button backButton { get; init; }

    /// <summary>The previous type, the shown one and the next.</summary>
    public required AttachmentTypeButton[] attachmentTypeButtons { get; init; }

    /// <summary>To the previous type and to the next.</summary>
    public required Button[] attachmentIndexButtons { get; init; }

    public required Label attachmentNameText { get; init; }

    public required Label attachmentDescriptionText { get; init; }

    public required Label attachmentPriceText { get; init; }

    public required Image currencyImage { get; init; }

    /// <summary>
    /// The screen registered with the manager comes first, and the one from MenuManager serves when
    /// there is none. The answer is kept from the first use on.
    /// </summary>
    public MenuCharacterSelect CharacterSelectionMenu => _characterSelectionMenu ??= Manager.characterSelectionMenu ?? MenuManager.MenuCharacterSelect;

    /// <summary>
    /// Null while the character screen holds no model, so check it before use.
    /// </summary>
    public SceneObject? PreviewedCharacter => CharacterSelectionMenu._previewedCharacter;

    private CharacterManager Manager => _characterManager ??= CharacterManager.Instance;

    public override void Show()
    {
        base.Show();
        // The first screen shown registers itself, and a later one does not replace it.
        Manager.characterCustomisationMenu ??= this;
        FirebaseAnalytics.LogScreenEvent("MenuCustomise", "");
        MenuManager.ShowBottomButtons();

        // Listed again at each showing, since another cat may have been selected in between.
        _attachmentTypes.Clear();
        _attachmentTypes.AddRange(CharacterManager.CurrentCharacter.attachments.Select(group => (int)group.attachmentType));
        _attachmentTypeIndex = 0;
        // BuildType reads ShownType, which would index an empty list for a cat without types.
        if (_attachmentTypes.Count > 0) BuildType();
        else Log.Error($"{this}: Attachment buttons not found.");

        // Cleared before the lookup, so that when no saved entry is found, nothing is viewed
        // rather than the entry of the last showing.
        _attachmentIndex = -1;
        ShowSavedEntry();
        AnimatedShow();
        AssignCheckMarks();
        StartCameraTransition();
        CharacterManager.ShowHouseButtons(false);
    }

    public override void Hide()
    {
        base.Hide();
        CharacterManager.ShowHouseButtons(true);
    }

    public override void OnBackButtonPressed() => BackButtonOnClick();

    /// <summary>
    /// This click and CoinClick go the same way as a hat that is too dear: the tried-on things come
    /// off and the purchases popup opens.
    /// </summary>
    public override void GemClick() => NotEnoughMoney();

    public override void CoinClick() => NotEnoughMoney();

    public override void StartCameraTransition() =>
        GameManager.Instance.ApplyInstantCameraTransform(CutsceneCameraTransform.PLQ7_MAINMENU, useCoroutine: true);

    protected override void Started()
    {
        _characterManager ??= CharacterManager.Instance;
        backButton.Clicked = BackButtonOnClick;
        purchaseButton.Clicked = BuyClick;
        // The index is read at the press, not here. It may step to -1 or past the end, which
        // ChangeAttachmentType wraps.
        attachmentIndexButtons[0].Clicked = () => ChangeAttachmentType(_attachmentTypeIndex - 1);
        attachmentIndexButtons[1].Clicked = () => ChangeAttachmentType(_attachmentTypeIndex + 1);
    }

    // Shows the entry that is saved, without dressing the preview, which already wears it.
    private void ShowSavedEntry()
    {
        int saved = _attachmentTypes.Count > 0 ? Manager.GetCurrentAttachmentIndex(ShownType) : -1;
        if (saved < 0 || saved >= _currentAttachmentList.Count)
        {
            Log.Error($"{this}: No attachment found.");
            return;
        }
        // Set beforehand so that SetAttachment sees no change and only lays out the labels.
        _attachmentIndex = saved;
        SetAttachment(saved);
    }

    /// <summary>A type's name, with the pictures of its last entry.</summary>
    public sealed record AttachmentTypeButton(Label name, Image image);
}
