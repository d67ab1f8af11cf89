/*
 * Holds a title's menu layout values and puts full-body cat portraits on four screens. Each
 * screen's setter takes an entry by index from its own list, and SetPortraitStyle turns that entry
 * into a picture and a scale. The lists start empty, so an index is valid only where the profile
 * supplies an entry.
 */
using Pellory.Engine.UI;

namespace Pellory.Game.Foundation.Startup;

public sealed partial class GameProfile
{
    public IReadOnlyList<CharacterImage> mainMenuCharacterImages { get; init; } = [];

    public IReadOnlyList<CharacterImage> ageVerificationCharacterImages { get; init; } = [];

    public IReadOnlyList<CharacterImage> consentFormCharacterImages { get; init; } = [];

    public IReadOnlyList<CharacterImage> rateUsCharacterImages { get; init; } = [];

    // A title's own layout of the main menu, which the running game lays out for itself.
    public Vector3 mainMenuCharacterPosition { get; init; }

    public Vector3 mainMenuCharacterRotation { get; init; }

    public int mainMenuButtonFontSize { get; init; } = 75;

    public Vector2 mainMenuButtonText { get; init; }

    public Vector2 highScorePosition { get; init; }

    public Vector2 mainMenuTab { get; init; }

    /// <summary>
    /// Enum.GetName gives null for a number that no member has, such as 7, and that becomes the
    /// exception.
    /// </summary>
    public string GetGameTitle() =>
        Enum.GetName(gameTitle) ?? throw new ArgumentOutOfRangeException(nameof(gameTitle), gameTitle, "There is no such title.");

    public void SetPortraitStyle(Image image, CharacterImage style)
    {
        // The entry's character is a place in the roster, so reordering characterProfiles changes
        // the cats on these screens.
        ShowAtNativeSize(image, characterProfiles[style.character].fullBodyPortrait);
        // A factor, not pixels: a size of (0.5, 0.5) halves the object's width and height.
        image.Owner.LocalScale = new(style.size, 1);
    }

    public void SetMainMenuPortrait(int index, Image image) => SetPortraitStyle(image, mainMenuCharacterImages[index]);

    public void SetAgeVerificationPortrait(int index, Image image) => SetPortraitStyle(image, ageVerificationCharacterImages[index]);

    public void SetConsentPortraits(int index, Image image) => SetPortraitStyle(image, consentFormCharacterImages[index]);

    public void SetRateUsPortrait(int index, Image image) => SetPortraitStyle(image, rateUsCharacterImages[index]);

    /// <summary>Which cat a screen shows, and at what scale.</summary>
    public sealed record CharacterImage(Vector2 size, int character);
}
