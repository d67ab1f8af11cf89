/*
 * Builds the offer under the layer it is given: a dim, a picture that slides from above and a
 * panel that slides from below. Build lays these out with blank name and portrait, then returns
 * the CharacterAdvertisement that holds them. The whole group is hidden on return, so whoever
 * opens the offer must activate it.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Content.Screens;

/// <summary>The cat that videos can buy: its picture slides down from the top, and what it takes slides up from below.</summary>
public static class CharacterOfferScreen
{
    public static CharacterAdvertisement Build(UIRect layer)
    {
        var root = layer.AddGroup("Cat Offer");
        var dim = root.AddDim().Rect.Hidden();

        var picture = root.AddGroup("Picture", At.Top(240, 1216, 880));
        var tile = picture.AddSunburst(At.Fill(), Tone.Violet, radius: 80);
        var portrait = tile.AddImage(At.Fill(24), picture: null);
        // The frame is wide, 1168 by 832 once 24 is taken off each side, so a portrait of another
        // shape would be stretched without this.
        portrait.KeepsAspect = true;
        tile.AddSparkles(size: 96, (-440, 260), (460, -240));

        var info = root.AddPanel(At.Bottom(Controls.TabBarHeight + 32, 1216, 1120));
        info.AddRibbon("Free cat!", Tone.Violet);
        var name = info.AddText(At.Top(160, 1072, 112), "", TextStyle.Body(80));
        info.AddText(At.Top(272, 1072, 136), "Watch videos to bring this cat home for good.", TextStyle.Caption(56));
        var bar = info.AddBar(At.Top(448, 960, ProgressBar.Height), Tone.Green);
        var timer = info.AddTimer(At.Top(584, 400, 64));
        var watch = info.AddButton(At.Bottom(104, 640, 208), "Watch", Tone.Green, "video");

        var preview = picture.SlidesFrom(0, -1400);
        // The dim is built hidden and has no slide of its own, so the picture's slide switches it
        // on and off.
        preview.onShowEnter = () => dim.Active = true;
        preview.onHideEnter = () => dim.Active = false;

        return root.Hidden().Add(new CharacterAdvertisement
        {
            characterPreview = preview,
            informationPanel = info.SlidesFromBelow(),
            characterName = name,
            watchCount = bar.Label,
            timeRemaining = timer.Label,
            watchButton = watch,
            closeButton = info.AddCloseButton(),
            characterImage = portrait,
            fillForeground = bar.Fill,
        });
    }
}
