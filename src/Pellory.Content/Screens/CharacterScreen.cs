using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Content.Screens;

/// <summary>The cats: the viewed one stands above the panel, and the row of them scrolls sideways under its name.</summary>
public static class CharacterScreen
{
    // Near the camera, nearer than any furniture of the house, and small to match, with its feet just above the panel's ribbon.
    private static readonly Vector3 HolderSpot = new(0, 0.314f, 2.6f);
    private const float HolderScale = 0.38f;

    public static MenuCharacterSelect Build(UIRect layer)
    {
        // The main scene's camera is the newest; the loader's may not have gone yet.
        var camera = Stage.Roots.Last(root => root.Find<Camera>() is not null);
        var characterHolder = new SceneObject("Character Holder", camera) { LocalPosition = HolderSpot, LocalScale = new(HolderScale), Active = false };
        var (root, page) = layer.AddScreen("Cats");
        var panel = CharacterRow.AddPanel(page);
        var name = panel.AddCatRibbon("");
        var description = CharacterRow.AddDescription(panel);
        var row = CharacterRow.AddRow(panel, "Cat Row", top: CharacterRow.RowTop, height: 360);

        var (buy, price, currency) = CharacterRow.AddPriceButton(panel, At.TopLeft(96, CharacterRow.ButtonsTop, 640, 192));
        var selected = panel.AddButton(At.TopLeft(96, CharacterRow.ButtonsTop, 640, 192), "Selected", Tone.Gold, "check").Named("Selected");
        var trialHolder = panel.AddGroup("Trial", At.TopRight(96, CharacterRow.ButtonsTop, 520, 192));
        var trial = trialHolder.AddButton(At.Fill(), "Try it", Tone.Violet, "video").Named("Trial");

        var back = panel.AddIconButton(At.BottomLeft(96, 88, 192), "back", Tone.Berry).Named("Back");
        var hats = panel.AddButton(At.Bottom(88, 480, 192).Moved(-96, 0), "Hats", Tone.Blue, "hat-wizard");
        var play = panel.AddButton(At.BottomRight(96, 88, 400, 192), "Play", Tone.Green, "play");

        return root.Add(new MenuCharacterSelect
        {
            panel = page,
            showTopBar = true,
            showBanner = true,
            showPlusButtons = true,
            mainPanelAnimation = panel.SlidesFromBelow(),
            characterScrollArea = row,
            checkMark = Pictures.Named("check"),
            purchaseButton = buy,
            selectedButton = selected,
            trialButton = trial,
            customiseButton = hats,
            playButton = play,
            backButton = back,
            characterNameText = name,
            characterDescriptionText = description,
            characterPriceText = price,
            currencyImage = currency,
            characterHolder = characterHolder,
        });
    }
}
