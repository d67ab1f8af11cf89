using Pellory.Engine.Input;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Rewards.House;

/// <summary>A button that floats by a piece of furniture, or by the door.</summary>
/// <remarks>One tap shows a hint; a second one soon after opens the item or the rooms.</remarks>
public sealed partial class HouseBuildingButton : PointerTarget
{
    // A finger that moves further than this turns the camera.
    private const float TapPixels = 10;

    private const string TableBubble = "<size=110%><align=\"center\">That free table looks positively <size=130%>paw-some!";

    /// <summary>The one button, at most, that waits for its second tap.</summary>
    private static readonly List<HouseBuildingButton> _activeButtons = [];

    private MenuHouseBuilding? _menuHouseBuilding;
    private HouseBuilding.Item? _referencedItem;
    private UIPopup? _doubleClickPopup;
    private Vector2 _pointerDownPosition, _pointerUpPosition;
    private bool _buttonActive;

    /// <summary>Set on a part of a larger button: the part's look follows that of its base.</summary>
    public HouseBuildingButton? baseButton { get; init; }

    /// <summary>"Table" is the table of the house's tutorial.</summary>
    public string displayName { get; init; } = "";

    public string itemName { get; init; } = "";

    /// <summary>The door, which opens the other rooms.</summary>
    public bool showsRoomMenu { get; init; }

    public bool moveToCamera { get; init; } = true;

    public bool lookAtCamera { get; init; }

    /// <summary>Flashes and pulses the button until a variant is bought; a door keeps it.</summary>
    public bool showNotifier { get; set; }

    public bool notifierLookAtCamera { get; init; }

    public bool flipSpeechBubble { get; init; }

    /// <summary>The seconds within which a second tap counts as a double tap.</summary>
    public float deactivationTimer { get; init; } = 1;

    public required Image[] buttonImages { get; init; }

    public float cameraDistance { get; init; } = 5;

    public float unlockedScale { get; init; } = 0.05f;

    public float lockedScale { get; init; } = 0.04f;

    public Picture? whiteSprite { get; init; }

    public Picture? blankSprite { get; init; }

    /// <summary>Shown while the button waits for its second tap, and while the notifier shows.</summary>
    public Picture? onClickSprite { get; init; }

    public Color unlockedColor { get; init; } = new(1, 235 / 255f, 4 / 255f);

    public Color lockedColor { get; init; } = new(1, 0, 0);

    public bool enableFlashEffect { get; init; } = true;

    public float flashSpeed { get; init; } = 1;

    public Color flashColor { get; init; } = new(1, 235 / 255f, 4 / 255f);

    public bool enablePulseEffect { get; init; } = true;

    public float sizeMultiplier { get; init; } = 1.05f;

    public float pulseSpeed { get; init; } = 1;

    public Action? onPointerDown { get; set; }

    public Action? onPointerUp { get; set; }

    public bool TutorialComplete => HouseBuilding.TutorialCompleted;

    public bool IsTutorialTable => !TutorialComplete && displayName == "Table";

    public MenuHouseBuilding MenuHouseBuilding => _menuHouseBuilding ??= MenuManager.MenuHouseBuilding;

    /// <summary>Swaps the pictures; switched off, it also stops waiting for a second tap.</summary>
    public bool ButtonActive
    {
        set
        {
            if (value) _activeButtons.Add(this);
            else _activeButtons.Remove(this);
            SetPictures(value || showNotifier ? onClickSprite : blankSprite);
            if (!value) StopRoutines();
            _buttonActive = value;
        }
    }

    /// <summary>Writes the hint on the house screen; once the tutorial is over, the cat says it too.</summary>
    public bool DoubleClickNotification
    {
        set
        {
            _doubleClickPopup ??= MenuHouseBuilding.doubleClickPopup;
            if (!value)
            {
                if (TutorialComplete) SpeechBubble.Hide();
                return;
            }
            string hint = showsRoomMenu ? "Double tap to change room!" : "Double tap to build!";
            if (TutorialComplete) SpeechBubble.Show(displayName, hint, flipSpeechBubble);
            (MenuHouseBuilding.doubleClickTitle.Text, MenuHouseBuilding.doubleClickDescription.Text) = (displayName, hint);
        }
    }

    private static bool IsCharacterSelectShowing => MenuManager.MenuCharacterSelect.panel.ActiveInHierarchy;

    /// <summary>A tap, unless the house is not taking them or the finger moved.</summary>
    public void OnClick()
    {
        if ((!IsTutorialTable && !HouseBuilding.Enabled) || IsCharacterSelectShowing) return;
        if (Vector2.Distance(_pointerDownPosition, _pointerUpPosition) > TapPixels) return;
        if (OnDoubleClick()) return;

        while (_activeButtons is [var waiting, ..]) waiting.ButtonActive = false;
        ButtonActive = true;
        DoubleClickNotification = true;
        Run(DeactivationCountDown());
    }

    /// <summary>Whether the tap was a second one, which has been answered.</summary>
    public bool OnDoubleClick()
    {
        if (!_buttonActive || IsCharacterSelectShowing) return false;
        if (showsRoomMenu)
        {
            MenuHouseBuilding.RoomButtonOnClick();
            return true;
        }
        if (MenuHouseBuilding.CurrentActiveButton == this) return true;

        DoubleClickNotification = false;
        StopRoutines();
        MenuHouseBuilding.SetNewItem(itemName, this);

        // It stays lit until the screen lets go of it.
        _activeButtons.Remove(this);
        if (IsTutorialTable && MenuHouseBuilding.panel.ActiveInHierarchy) SpeechBubble.Show(TableBubble, flipped: false, SpeechBubble.Stays);
        return true;
    }

    public void StopCountDown()
    {
        DoubleClickNotification = false;
        ButtonActive = false;
    }

    protected override void OnPointerDown(Touch touch)
    {
        _pointerDownPosition = touch.Position;
        onPointerDown?.Invoke();
    }

    protected override void OnPointerUp(Touch touch)
    {
        _pointerUpPosition = touch.Position;
        onPointerUp?.Invoke();
        OnClick();
    }

    protected override void Started()
    {
        if (!showsRoomMenu)
        {
            _referencedItem = HouseBuilding.instance.GetItem(itemName);
            if (_referencedItem is null)
            {
                Log.Error($"{this}: Item does not exist in the current room. This object will now be destroyed.");
                Owner.Destroy();
            }
        }
        if (baseButton is not null) return;
        foreach (var image in buttonImages) _imageScales.Add(image.Owner.LocalScale.AsVector2());
        UpdateButtonSprite();
    }

    protected override void Deactivated()
    {
        StopRoutines();
        ButtonActive = false;
    }

    private IEnumerable<Wait> DeactivationCountDown()
    {
        yield return Wait.Seconds(deactivationTimer);
        DoubleClickNotification = false;
        ButtonActive = false;
    }

    private void SetPictures(Picture? picture)
    {
        foreach (var image in buttonImages) image.Picture = picture;
    }
}
