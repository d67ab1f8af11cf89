/*
 * Builds the type buttons and the row of entries, and shows the one that is viewed.
 * ChangeAttachmentType picks a type and BuildType redraws the type buttons, then the row; a press
 * on an entry goes through SetAttachment, which dresses the preview and refreshes the labels by
 * SetMenuLayout. The lists of entries, buttons and check marks run in parallel, so one index
 * serves all three. ShownType needs at least one type in _attachmentTypes, which Show fills before
 * it builds a row.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Motion;

namespace Pellory.Game.Rewards.Characters;

// The types of the cat's things, the row of one type's entries, and the labels of the viewed one.
public sealed partial class MenuCustomise
{
    private const float RowStart = 350, LockedPriceX = -47, CheckMarkScale = 0.45f;
    private const float NearArrowX = 370, FarArrowX = 600;

    private readonly List<CharacterAttachment> _currentAttachmentList = [];
    private readonly List<Button> _attachmentButtons = [];
    private readonly List<Image> _attachmentCheckMarks = [];
    private readonly List<int> _attachmentTypes = [];
    private int _attachmentTypeIndex;
    /// <summary>
    /// -1 means that no entry is viewed, so the next valid SetAttachment counts as a change.
    /// </summary>
    private int _attachmentIndex = -1;
    /// <summary>
    /// The entry last laid out, kept so that laying out the same locked entry again does not replay
    /// the particles.
    /// </summary>
    private int _previousAttachmentIndex = -1;

    private AttachmentType ShownType => (AttachmentType)_attachmentTypes[_attachmentTypeIndex];

    /// <summary>
    /// Null for an index outside the row, -1 included, so callers need no range check of their own.
    /// </summary>
    private CharacterAttachment? Viewed => _attachmentIndex >= 0 && _attachmentIndex < _currentAttachmentList.Count ? _currentAttachmentList[_attachmentIndex] : null;

    public void ChangeAttachmentType(int position)
    {
        if (_attachmentTypes.Count == 0) return;
        // Wraps round at both ends: of 3 types, position 3 gives 0 and -1 gives 2.
        _attachmentTypeIndex = position > _attachmentTypes.Count - 1 ? 0 : position < 0 ? _attachmentTypes.Count - 1 : position;
        BuildType();
    }

    public void SetUpAttachmentTypeButtons()
    {
        int count = _attachmentTypes.Count;
        foreach (var arrow in attachmentIndexButtons) arrow.Owner.Active = count > 1;
        // With two types the previous and the next would be the same one, so below three only the
        // middle button is used.
        if (count < 3)
        {
            FillTypeButton(attachmentTypeButtons[1], _attachmentTypeIndex);
            attachmentTypeButtons[0].image.Owner.Parent!.Active = attachmentTypeButtons[2].image.Owner.Parent!.Active = false;
            PlaceArrows(NearArrowX);
            return;
        }
        // The buttons take the neighbours of the shown type, wrapped round: of 4 types with index
        // 0, they show 3, 0 and 1.
        for (int i = 0; i < attachmentTypeButtons.Length; i++)
        {
            int position = _attachmentTypeIndex + i - 1;
            FillTypeButton(attachmentTypeButtons[i], position < 0 ? count - 1 : position > count - 1 ? 0 : position);
            attachmentTypeButtons[i].image.Owner.Parent!.Active = true;
        }
        PlaceArrows(FarArrowX);
    }

    public void SetUpAttachmentButtons(AttachmentType type)
    {
        // The buttons go before the list is cleared, since the list is what leads to them.
        foreach (var button in _attachmentButtons) button.Owner.Destroy();
        _attachmentButtons.Clear();
        _currentAttachmentList.Clear();
        _attachmentCheckMarks.Clear();
        // A type without a list gives an empty row.
        _currentAttachmentList.AddRange(Manager.GetAttachmentListByIndex(SaveData.CurrentCharacter, type) ?? []);

        for (int i = 0; i < _currentAttachmentList.Count; i++)
        {
            var entry = _currentAttachmentList[i];
            // The first entry of a type costs nothing. It is unlocked before its check mark is set
            // from Unlocked below.
            if (i == 0) entry.Unlocked = true;
            // At a width of 500, entries 0, 1 and 2 stand at 350, 850 and 1350.
            var place = new Vector2(entry.spriteWidth * i + RowStart, 0);
            var item = Carousel.AddItem(attachmentScrollArea, entry.ID, entry.sprite, place, new(entry.spriteScale), entry.colorOverride);
            // The last entry sets the length of the scroll area: for three of width 500, 1350 +
            // 350 + 500 = 2200.
            if (i == _currentAttachmentList.Count - 1) attachmentScrollArea.SizeDelta = new(place.X + RowStart + entry.spriteWidth, 0);

            // A copy for each pass: a handler that captured i itself would see its final value,
            // the count, which SetAttachment ignores.
            int position = i;
            _attachmentButtons.Add(item.Owner.Add(new Button { Clicked = () => SetAttachment(position) }));
            // The mark keeps its size on the screen, whatever the scale of the picture that it sits on.
            var tick = Carousel.AddCheckMark(item, checkMark, entry.checkMarkOffset, new Vector3(CheckMarkScale / entry.spriteScale) with { Z = 1 });
            tick.IsEnabled = entry.Unlocked;
            _attachmentCheckMarks.Add(tick);
        }
    }

    /// <summary>
    /// An index outside the row is ignored. The index already viewed leaves the preview alone but
    /// still refreshes the labels.
    /// </summary>
    public void SetAttachment(int id)
    {
        if (id < 0 || id >= _currentAttachmentList.Count) return;
        if (id != _attachmentIndex)
        {
            _attachmentIndex = id;
            Manager.SetMenuAttachmentIndex(ShownType, id);
            DressPreview();
        }
        SetMenuLayout(id, _currentAttachmentList[id]);
    }

    /// <summary>
    /// Reads the unlocks again without rebuilding the row, as is needed after a purchase.
    /// </summary>
    public void AssignCheckMarks()
    {
        for (int i = 0; i < _attachmentCheckMarks.Count; i++)
        {
            // The catch sits inside the loop, so one mark that fails is logged and the rest are
            // still set.
            try
            {
                _attachmentCheckMarks[i].IsEnabled = i < _currentAttachmentList.Count && _currentAttachmentList[i].Unlocked;
            }
            catch (InvalidOperationException)
            {
                Log.Error($"{this}: Index Error - {i}");
            }
        }
    }

    private void BuildType()
    {
        SetUpAttachmentTypeButtons();
        SetUpAttachmentButtons(ShownType);
    }

    private void FillTypeButton(AttachmentTypeButton button, int position)
    {
        var type = (AttachmentType)_attachmentTypes[position];
        button.name.Text = type.ToString();
        // The pattern fails on a null or an empty list; the button then has the new name but keeps
        // its former picture.
        if (Manager.GetAttachmentListByIndex(SaveData.CurrentCharacter, type) is not [.., var last]) return;
        button.image.Picture = last.sprite;
        button.image.Owner.LocalScale = new(last.typeButtonSpriteScale, 0);
        button.image.SetNativeSize();
    }

    private void PlaceArrows(float x)
    {
        attachmentIndexButtons[0].Owner.LocalPosition = new(-x, 0, 0);
        attachmentIndexButtons[1].Owner.LocalPosition = new(x, 0, 0);
    }

    private void DressPreview()
    {
        // Does nothing while there is no preview, or when it has no AttachmentManager.
        if (PreviewedCharacter?.Find<AttachmentManager>() is { } model) Manager.ApplyAttachments(SaveData.CurrentCharacter, model, inMenu: true);
    }

    private void SetMenuLayout(int id, CharacterAttachment entry)
    {
        attachmentNameText.Text = entry.ID;
        attachmentDescriptionText.Text = entry.description;
        currencyImage.Picture = CharacterManager.GameProfile.GetCurrencySprite(entry.priceType, 0);

        // Just one of the two buttons shows. The purchase button also serves an owned entry that
        // is not equipped, with "Select" in place of the price.
        bool saved = id == Manager.GetCurrentAttachmentIndex(ShownType);
        purchaseButton.Owner.Active = !saved;
        selectedButton.Owner.Active = saved;

        var priceRect = (UIRect)attachmentPriceText.Owner;
        if (entry.Unlocked)
        {
            currencyImage.Owner.Active = false;
            attachmentPriceText.Text = "Select";
            priceRect.AnchoredPosition = priceRect.AnchoredPosition with { X = 0 };
        }
        else
        {
            currencyImage.Owner.Active = true;
            attachmentPriceText.Text = Carousel.Price(entry.price);
            priceRect.AnchoredPosition = priceRect.AnchoredPosition with { X = LockedPriceX };
            if (id != _previousAttachmentIndex) ParticleSystemManager.Play("OnAttachmentSelect");
        }
        _previousAttachmentIndex = id;
    }
}
