namespace Pellory.Game.Rewards.Characters;

/// <summary>Marks an object of a cat's model that shows one thing to wear.</summary>
public sealed class Attachment : Component
{
    public required AttachmentType attachmentType { get; init; }

    public ModelRenderer? Renderer => field ??= Owner.Find<ModelRenderer>();

    public void SetActive(bool active) => Owner.Active = active;
}
