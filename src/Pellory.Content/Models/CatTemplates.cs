using Pellory.Content.Tables;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Content.Models;

/// <summary>A cat as an object tree, with a hidden object for each hat that it can wear.</summary>
public static class CatTemplates
{
    public static Template For(string coat) => new(coat, root =>
    {
        Attachment[] hats = [.. Hats.Worn.Select(id => Hat(id, root))];
        root.Add(new AttachmentManager { attachments = [new(AttachmentType.Hat, hats)] });
    });

    private static Attachment Hat(string id, SceneObject parent) =>
        new SceneObject(id, parent) { Active = false }.Add(new Attachment { attachmentType = AttachmentType.Hat });
}
