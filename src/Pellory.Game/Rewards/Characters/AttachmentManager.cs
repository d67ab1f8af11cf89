namespace Pellory.Game.Rewards.Characters;

/// <summary>On the root of a cat's model: shows one of its hats and hides the others.</summary>
public sealed class AttachmentManager : Component
{
    private const int NoVersion = 0;

    private readonly Dictionary<AttachmentType, Attachment> _currentAttachments = [];

    public required IReadOnlyList<AttachmentItem> attachments { get; init; }

    /// <summary>The object that was last shown for the type. It may have been hidden since.</summary>
    public Attachment? GetAttachment(AttachmentType type) => _currentAttachments.GetValueOrDefault(type);

    /// <param name="version">Counted from 1. One that the model does not have hides them all.</param>
    public void SetAttachment(AttachmentType type, int version)
    {
        foreach (var item in attachments.Where(item => item.attachmentType == type))
        {
            foreach (var (index, attachment) in item.attachmentVersions.Index())
            {
                bool shown = index + 1 == version;
                attachment.SetActive(shown);
                if (shown) _currentAttachments[type] = attachment;
            }
        }
    }

    public void ClearAttachmentsOfType(AttachmentType type) => SetAttachment(type, NoVersion);

    public void ClearAllAttachments()
    {
        foreach (var item in attachments) ClearAttachmentsOfType(item.attachmentType);
    }

    /// <summary>A model's objects of one type, in the order in which versions count them.</summary>
    public sealed record AttachmentItem(AttachmentType attachmentType, IReadOnlyList<Attachment> attachmentVersions);
}
