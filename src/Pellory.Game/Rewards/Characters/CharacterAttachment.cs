namespace Pellory.Game.Rewards.Characters;

/// <summary>One hat, as it is listed and sold.</summary>
/// <remarks>Its ID also chooses its bonus in a run.</remarks>
public sealed class CharacterAttachment(string assetName) : Unlockable($"{assetName} (CharacterAttachment)")
{
    public AttachmentType attachmentType { get; init; }

    /// <summary>Which of a model's objects of this type shows it, counted from 1.</summary>
    public int version { get; init; } = 1;

    /// <summary>Whether this is the entry for wearing nothing.</summary>
    public bool empty { get; init; }

    public required Picture sprite { get; init; }

    public float spriteScale { get; init; } = 0.35f;

    public Vector2 typeButtonSpriteScale { get; init; } = new(0.11f);

    /// <summary>Replaces the material of the worn object, when there is one.</summary>
    public Material? material { get; init; }

    /// <summary>The colour of <see cref="material"/>, and the tint of the picture.</summary>
    public Color colorOverride { get; init; } = Color.White;
}
