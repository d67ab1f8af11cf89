using Pellory.Engine.UI;

namespace Pellory.Game.Rewards.Characters;

/// <summary>The standing offer of a cat for watching videos.</summary>
public sealed class CharacterAdvertisement : Component
{
    public Character? advertisedCharacter { get; private set; }

    public bool AllCharactersAcquired => advertisedCharacter is null;

    public bool CharacterAcquired => advertisedCharacter is { Unlocked: true };

    public bool AdvertisementTimerComplete => true;

    public void Initialise() => advertisedCharacter = null;

    public void Show() => Owner.Active = true;

    public void GetTimeRemaining(Label label) => label.Text = "Reset";
}
