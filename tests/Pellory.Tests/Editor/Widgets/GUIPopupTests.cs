/*
 * Drives GUIPopup through real clicks in a GUI area and reads back the drawn texts. The popup
 * keeps its choice in selectedItemIndex, and List returns that choice on each pass, so the tests
 * compare the two with what is shown. A click takes effect in the pass after it, hence the extra
 * Step.
 */
using Pellory.Editor.Widgets;
using Pellory.Engine.ImmediateGui;
using static Pellory.Tests.Shared.GuiBench;

namespace Pellory.Tests.Editor.Widgets;

public sealed class GUIPopupTests
{
    private static readonly string[] Places = ["Anywhere", "Park", "City"];

    [Fact]
    public void The_list_opens_on_its_button_and_closes_after_a_pick_or_a_release_elsewhere() => Playtest.Launch(static game =>
    {
        var popup = new GUIPopup();
        int picked = -1;
        game.ShowGui(() =>
        {
            Gui.BeginArea(new Rect(10, 10, 120, 200));
            picked = popup.List(new Rect(0, 0, 120, 20), Places, null, null);
            Gui.EndArea();
        });

        // The list shows, or goes, from the pass after the click.
        void Click(string text)
        {
            game.ClickOn(text);
            game.Step();
        }

        Assert.Equal(["Anywhere"], Texts());
        Click("Anywhere");
        Assert.Equal(Places, Texts());
        Click("City");
        Assert.Equal((2, "City"), (picked, string.Join(",", Texts())));
        Assert.Equal(2, popup.selectedItemIndex);

        Click("City");
        Assert.Equal(Places, Texts());
        // The point lies outside the area, which ends at 130 by 210, so the list closes and the
        // earlier pick of 2 stays.
        game.ClickAt(400, 400);
        game.Step();
        Assert.Equal((2, "City"), (picked, string.Join(",", Texts())));
    });

    [Theory]
    [InlineData(7, "7")]
    [InlineData(-1, "-1")]
    [InlineData(1, "Park")]
    public void The_button_shows_the_chosen_item_or_the_number_of_one_that_no_item_has(int index, string shown) =>
        Playtest.Launch((index, shown), static (game, c) =>
        {
            var popup = new GUIPopup { selectedItemIndex = c.index };
            game.ShowGui(() =>
            {
                Gui.BeginArea(new Rect(10, 10, 120, 200));
                popup.List(default, Places, null, null);
                Gui.EndArea();
            });

            // Places has indices 0 to 2, so 7 and -1 match no item and appear as numbers, yet the
            // list still opens and takes a pick.
            Assert.Equal([c.shown], Texts());
            game.ClickOn(c.shown);
            game.Step();
            game.ClickOn("Anywhere");
            Assert.Equal(0, popup.selectedItemIndex);
        });
}
