namespace Pellory.Game.Rewards.Characters;

/// <summary>The kinds of thing that a cat can wear.</summary>
/// <remarks>Their names are part of a stored key.</remarks>
public enum AttachmentType
{
    Hat,
}
