namespace Pellory.Game.Rewards.Characters;

/// <summary>The kinds of thing that a cat can wear. Their names are part of a stored key.</summary>
public enum AttachmentType
{
    Hat,
}
