/*
 * Keeps which hat is worn and which is being tried on, and dresses a model in either. Both are
 * arrays with a slot for each type, holding places in a cat's list of entries; the worn one
 * follows the preferences, the other lives in memory alone. LoadAttachments fills the keys and
 * both arrays, so it has to run before a choice is read or saved. A lookup goes from cat to group
 * to entry, and ApplyAttachments passes the entry's version to the model.
 */
using Pellory.Engine.Storage;

namespace Pellory.Game.Rewards.Characters;

// One index is kept for each type of attachment, whichever cat wears it.
public sealed partial class CharacterManager
{
    /// <summary>
    /// The values serve as array indexes, so they have to run from 0 without gaps.
    /// </summary>
    private static readonly AttachmentType[] Types = Enum.GetValues<AttachmentType>();

    private readonly string[] _attachmentKeys = new string[Types.Length];
    private readonly int[] _currentAttachments = new int[Types.Length];
    private readonly int[] _currentMenuAttachments = new int[Types.Length];

    /// <summary>
    /// Reads the preference each time and refreshes the copy that ResetMenuAttachments takes over.
    /// </summary>
    public int GetCurrentAttachmentIndex(AttachmentType type) =>
        _currentAttachments[(int)type] = Preferences.GetInt(_attachmentKeys[(int)type]);

    public CharacterAttachment? GetCurrentAttachment(Character? cat, AttachmentType type) =>
        NearestEntry(cat, type, GetCurrentAttachmentIndex(type));

    /// <summary>Not flushed.</summary>
    public void SetCurrentAttachment(AttachmentType type, int index) =>
        Preferences.SetInt(_attachmentKeys[(int)type], _currentAttachments[(int)type] = index);

    /// <summary>Only an entry of the current cat can be chosen.</summary>
    public void SetCurrentAttachment(CharacterAttachment attachment)
    {
        foreach (var group in CurrentCharacter.attachments)
        {
            int index = group.attachments.ToList().IndexOf(attachment);
            if (index < 0) continue;
            SetCurrentAttachment(group.attachmentType, index);
            return;
        }
        // Reached when no group of the current cat holds the entry; the saved choice stays as it
        // was.
        Log.Error($"{this}: Unable to set attachment.");
    }

    /// <summary>The entry that the player is trying on.</summary>
    public CharacterAttachment? GetMenuAttachment(Character? cat, AttachmentType type) =>
        NearestEntry(cat, type, GetMenuAttachmentIndex(type));

    public int GetMenuAttachmentIndex(AttachmentType type) => _currentMenuAttachments[(int)type];

    public int SetMenuAttachmentIndex(AttachmentType type, int index) => _currentMenuAttachments[(int)type] = index;

    /// <summary>
    /// Drops what was being tried on in favour of the choice last read or saved.
    /// </summary>
    public void ResetMenuAttachments() => _currentAttachments.CopyTo(_currentMenuAttachments, 0);

    /// <summary>An entry of the current cat.</summary>
    public CharacterAttachment? GetAttachment(AttachmentType type, int index) =>
        GroupOf(CurrentCharacter, type)?.attachments.ElementAtOrDefault(index);

    public Character.Attachment? GetAttachmentByIndex(int characterIndex, AttachmentType type) =>
        GetAttachmentByCharacter(GetCharacter(characterIndex), type);

    public Character.Attachment? GetAttachmentByCharacter(Character? cat, AttachmentType type)
    {
        var group = GroupOf(cat, type);
        if (group is null) Log.Error($"{this}: The {type} attachment was not found.");
        return group;
    }

    public IReadOnlyList<CharacterAttachment>? GetAttachmentListByIndex(int characterIndex, AttachmentType type) =>
        GetAttachmentByIndex(characterIndex, type)?.attachments;

    public IReadOnlyList<CharacterAttachment>? GetAttachmentListByCharacter(Character? cat, AttachmentType type) =>
        GetAttachmentByCharacter(cat, type)?.attachments;

    public void ApplyAttachments(int characterIndex, AttachmentManager model, bool inMenu) =>
        ApplyAttachments(GetCharacter(characterIndex), model, inMenu);

    /// <param name="inMenu">Dress the model in what is being tried on, rather than in what is saved.</param>
    public void ApplyAttachments(Character? cat, AttachmentManager model, bool inMenu)
    {
        if (cat is not { HasAttachments: true }) return;
        // Cleared first, because an empty entry is not put on and would otherwise leave the former
        // hat showing.
        model.ClearAllAttachments();
        foreach (var type in Types)
        {
            var entry = inMenu ? GetMenuAttachment(cat, type) : GetCurrentAttachment(cat, type);
            if (entry is { empty: false }) PutOn(model, type, entry);
        }
    }

    private static void PutOn(AttachmentManager model, AttachmentType type, CharacterAttachment entry)
    {
        model.SetAttachment(type, entry.version);
        // A version that the model lacks hides every object, while GetAttachment still returns the
        // one shown before; the test for an active owner keeps that one from being recoloured.
        if (entry.material is null || model.GetAttachment(type) is not { Owner.Active: true, Renderer: { } renderer }) return;

        // A copy, since hats of different colours may share a material.
        renderer.Material = entry.material.Copy();
        renderer.Material.Color = entry.colorOverride;
    }

    private static Character.Attachment? GroupOf(Character? cat, AttachmentType type) =>
        cat?.attachments.FirstOrDefault(group => group.attachmentType == type);

    /// <summary>
    /// One index serves all cats, whose lists may differ in length: 5 on a list of 3 gives the last
    /// entry, -1 the first. No group or no entries gives null.
    /// </summary>
    private static CharacterAttachment? NearestEntry(Character? cat, AttachmentType type, int index) =>
        GroupOf(cat, type)?.attachments is [_, ..] entries ? entries[Math.Clamp(index, 0, entries.Count - 1)] : null;

    private void LoadAttachments()
    {
        foreach (var type in Types)
        {
            // The owner's name and the type's name are part of the key, so renaming either loses
            // the saved choice. The key has to be set before the read below uses it.
            _attachmentKeys[(int)type] = $"{Owner.Name} (CharacterManager): Current {type}";
            SetMenuAttachmentIndex(type, GetCurrentAttachmentIndex(type));
        }
    }
}
