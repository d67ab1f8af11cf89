/*
 * Builds the rating question, with a row of stars, a decline button and an accept button, and
 * hands them to a RateUsQuestion on the panel itself. AddQuestion makes the sliding panel with its
 * dim, and AddAcceptButton adds the matching button on the right; both are internal, so other
 * screens can use the same frame.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;

namespace Pellory.Content.Screens;

/// <summary>Five stars.</summary>
/// <remarks>It drops over the head of the results, and leaves the score and the ways on clear.</remarks>
public static class RateUsScreen
{
    public static RateUsQuestion Build(UIRect layer)
    {
        var (panel, decline) = layer.AddQuestion("Rate Us", "Having fun?");
        var hint = panel.AddText(At.Bottom(104, 1000, 160), $"Tap a star to rate {Host.ProductName}!", TextStyle.Caption(64));
        return panel.Add(new RateUsQuestion
        {
            starButtons = [.. Enumerable.Range(0, RateUsQuestion.MostStars).Select(AddStar)],
            noThanksButton = decline,
            rateUsButton = panel.AddAcceptButton("Rate us", "star"),
        });

        Button AddStar(int index)
        {
            // AddStar returns an inner part, and the button is made from its parent. Offsets run
            // from -448 for index 0 through 0 for index 2 to 448 for index 4, so the row is
            // centred for five stars.
            var hollow = (UIRect)panel.AddStar(At.Top(184, 208).Moved((index - 2) * 224, 0)).Owner.Parent!;
            return hollow.AsButton($"Star {index + 1}").OnClick(() => hint.Owner.Active = false);
        }
    }

    internal static (UIRect Panel, Button Decline) AddQuestion(this UIRect layer, string name, string title)
    {
        // The results' ways on stay open under the question, so its dim lets touches through.
        var dim = layer.AddDim();
        dim.IgnoresInput = true;
        dim.Rect.Hidden();
        var panel = layer.AddPanel(At.Top(304, 1344, 704)).Hidden();
        panel.Name = name;
        panel.Add(new Escort { Companion = dim.Owner });
        var slide = panel.SlidesFrom(0, -1100);
        // The dim is a sibling of the panel and does not slide with it, so the slide's own events
        // switch it on and off.
        slide.onShowEnter += () => dim.Owner.Active = true;
        slide.onHideEnter += () => dim.Owner.Active = false;
        panel.AddRibbon(title, width: 800);
        return (panel, panel.AddButton(At.BottomLeft(96, 104, 552, 160), "No thanks", Tone.Blue));
    }

    /// <summary>
    /// Mirrors the decline button: 96 + 552 from either side of a panel 1344 wide leaves 48 between
    /// them.
    /// </summary>
    internal static Button AddAcceptButton(this UIRect panel, string text, string icon) =>
        panel.AddButton(At.BottomRight(96, 104, 552, 160), text, Tone.Green, icon);
}
