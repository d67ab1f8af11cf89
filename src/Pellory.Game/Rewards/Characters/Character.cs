using Pellory.Engine.Storage;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Game.Rewards.Characters;

/// <summary>One cat of the roster.</summary>
public sealed class Character(string assetName) : Unlockable($"{assetName} (Character)")
{
    private const int ResetSeconds = 5;

    private DateTime _oldDateTime;

    /// <summary>The hours from one trial run to the next.</summary>
    public required float trialCooldown { get; init; }

    /// <summary>Whether the cat may be offered for <see cref="adPrice"/> videos.</summary>
    public bool hasAds { get; init; }

    public int adPrice { get; init; }

    public float spriteScale { get; init; } = 0.4f;

    public Vector3 checkMarkScale { get; init; } = Vector3.One;

    public Vector3 portraitOffset { get; init; }

    public Vector3 portraitRotation { get; init; }

    public Vector3 portraitScale { get; init; } = Vector3.One;

    /// <summary>The head alone.</summary>
    public required Picture portrait { get; init; }

    public required Picture fullBodyPortrait { get; init; }

    public required Picture fullBodyPortraitHD { get; init; }

    public required Template characterMainMenu { get; init; }

    public required Template characterInGame { get; init; }

    public IReadOnlyList<Attachment> attachments { get; init; } = [];

    public bool hasAttachments { get; private set; }

    public bool HasAttachments => hasAttachments = attachments.Count > 0;

    /// <summary>What <see cref="CanTrial"/> was when last read or written.</summary>
    public bool canTrial { get; private set; }

    /// <summary>Writing false starts the cooldown.</summary>
    public bool CanTrial
    {
        get
        {
            _oldDateTime = Preferences.HasKey(TrialKey) ? SavedDate.Parse(Preferences.GetText(TrialKey)) : Clock.UtcNow.AddDays(-1);
            return canTrial = _oldDateTime <= Clock.UtcNow;
        }
        set
        {
            canTrial = value;
            if (value) ResetCoinTimer();
            else StartTrialTimer();
        }
    }

    /// <summary>Until the date that <see cref="CanTrial"/> last saw. Whole days are left out.</summary>
    public string TimeRemaining
    {
        get
        {
            var span = _oldDateTime - Clock.UtcNow;
            return $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";
        }
    }

    private string TrialKey => field ??= $"{this}: Last Claimed Date";

    public void StartTrialTimer() => AllowTrialAt(Clock.UtcNow.AddHours(trialCooldown));

    public void ResetCoinTimer() => AllowTrialAt(Clock.UtcNow.AddSeconds(ResetSeconds));

    private void AllowTrialAt(DateTime date) => Preferences.SetText(TrialKey, SavedDate.Format(_oldDateTime = date));

    /// <summary>All that a cat can wear of one type.</summary>
    /// <remarks>The first entry is free.</remarks>
    public sealed record Attachment(AttachmentType attachmentType, IReadOnlyList<CharacterAttachment> attachments);
}
