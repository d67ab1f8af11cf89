/*
 * Checks how UIPopup slides between its hide position at X = 0 and its show position at X = 100
 * when requests interrupt one another. Open wires the four callbacks to a list, so the order and
 * number of events can be compared.
 */
using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;

namespace Pellory.Tests.Game.Menus.Motion;

public sealed class UIPopupTests
{
    [Fact]
    public void A_newer_request_takes_over_from_where_the_panel_is() => Playtest.Launch(static game =>
    {
        var (popup, events) = Open(game);
        popup.Show();
        game.Wait(0.5f);
        Assert.Equal(50, popup.Rect.AnchoredPosition.X, 2f);

        popup.Popup();
        Assert.False(popup.IsShowing);
        game.Wait(0.5f);
        // The slide back starts from 50 and takes a full second again, so half a second brings it
        // to 25.
        Assert.Equal(25, popup.Rect.AnchoredPosition.X, 2f);

        // The panel is already hiding, so this call must not start the slide afresh: 0.5 + 0.6
        // seconds finish it, and "hiding" is listed once.
        popup.Hide();
        game.Wait(0.6f);
        Assert.Equal(Vector2.Zero, popup.Rect.AnchoredPosition);
        Assert.Equal(["showing", "hiding", "hidden"], events);
    });

    [Fact]
    public void A_slide_that_was_cut_off_or_called_off_does_not_strand_the_panel() => Playtest.Launch(static game =>
    {
        var (popup, _) = Open(game);
        popup.Show();
        game.Wait(0.5f);
        popup.Owner.Active = false;
        popup.Owner.Active = true;
        popup.Show();
        // No time passes after the second Show, so it must put the panel in place at once.
        Assert.Equal(popup.showPosition, popup.Rect.AnchoredPosition);

        // Calls the hide off from inside its own opening callback.
        popup.onHideEnter = popup.ResetToShow;
        popup.Hide();
        game.Wait(2);
        Assert.Equal((true, popup.showPosition), (popup.IsShowing, popup.Rect.AnchoredPosition));
    });

    private static (UIPopup Popup, List<string> Events) Open(Playtest game)
    {
        List<string> events = [];
        game.Open(() => new UIRect().Add(new UIPopup
        {
            showPosition = new(100, 0),
            hidePosition = Vector2.Zero,
            onShowEnter = () => events.Add("showing"),
            onShowExit = () => events.Add("shown"),
            onHideEnter = () => events.Add("hiding"),
            onHideExit = () => events.Add("hidden"),
        }));
        return (Stage.Find<UIPopup>()!, events);
    }
}
