/*
 * Checks the buttons that open items in the house: the double tap, the choice of one item at a
 * time, and the effects that draw attention to an item without a bought variant. Tests open the
 * House menu, find a button by its owner's name and read the result from the menu or from the
 * components on the button's image.
 */
using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Rewards.House;

namespace Pellory.Tests.Game.Rewards.House;

public sealed class HouseBuildingButtonTests
{
    /// <summary>
    /// The rows lie on both sides of each limit. A drift of exactly 10 pixels still counts, while
    /// 10.5 does not, even though 0.2 seconds is well in time.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0, true)]
    [InlineData(1.1f, 0, false)]
    [InlineData(0.2f, 10, true)]
    [InlineData(0.2f, 10.5f, false)]
    public void A_second_tap_within_a_second_and_ten_pixels_opens_the_item(float seconds, float drift, bool opens) =>
        Playtest.Launch((seconds, drift, opens), static (game, c) =>
        {
            game.StartAsReturningPlayer();
            game.TapAndSettle("House");
            var table = ButtonOf("Table");
            game.Tap("Table");
            Assert.True(game.Sees("Double tap to build!"));
            game.Wait(c.seconds);
            var at = table.ScreenCentre;
            // The second tap is a one-frame drag from the button's centre, so that its release can
            // land a set distance away. A drift of 0 makes it a tap in place.
            game.Drag(at, at + new Vector2(c.drift, 0), frames: 1);
            game.Wait(0.4f);
            Assert.Equal(c.opens, game.Menu.upgradeButtonsPopup.IsShowing);
            Assert.Equal(c.opens ? "Table" : "", game.Menu.itemTitle.Text);
        });

    [Fact]
    public void A_tap_on_another_item_takes_over_and_the_chosen_button_ignores_taps() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        game.TapAndSettle("House");
        game.Tap("Table");
        game.Tap("Sofa");
        // The tap on the sofa discards the first tap on the table, so this one counts as a first
        // tap again and the next one opens the item.
        game.Tap("Table");
        Assert.False(game.Menu.upgradeButtonsPopup.IsShowing);
        game.Tap("Table");
        var table = ButtonOf("Table").Require<HouseBuildingButton>();
        Assert.Same(table, game.Menu.CurrentActiveButton);
        game.Tap("Table");
        game.Tap("Table");
        Assert.Same(table, game.Menu.CurrentActiveButton);
    });

    [Fact]
    public void An_item_flashes_and_pulses_once_over_until_a_variant_is_bought_and_the_door_does_not() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(coins: 500);
        game.TapAndSettle("House");
        var knob = ButtonOf("Rug").Require<HouseBuildingButton>().buttonImages[0];
        var door = ButtonOf("Rooms").Require<HouseBuildingButton>();
        Assert.Equal((1, 1), (Effects<UIFlashEffect>(knob), Effects<UIPulseEffect>(knob)));
        // A repeated refresh must not stack a second pair of effects on the same image.
        ButtonOf("Rug").Require<HouseBuildingButton>().UpdateButtonSprite();
        Assert.Equal((1, 1), (Effects<UIFlashEffect>(knob), Effects<UIPulseEffect>(knob)));

        game.OpenItem("Rug");
        game.Tap("Slot 1");
        game.Wait(0.4f);
        game.Tap("Buy");
        game.Step();
        Assert.Equal((0, 0), (Effects<UIFlashEffect>(knob), Effects<UIPulseEffect>(knob)));
        // Effects that stop partway could leave a tint or a changed size behind, so both must be
        // back at their resting values.
        Assert.Equal((Color.White, new Vector3(1, 1, 0)), (knob.Color, knob.Owner.LocalScale));
        Assert.True(door.showNotifier == false && Effects<UIFlashEffect>(door.buttonImages[0]) == 0);
    });

    /// <summary>
    /// Single throws if no button or more than one has the name, so a renamed item fails here and
    /// not in a later check.
    /// </summary>
    private static UIRect ButtonOf(string name) =>
        (UIRect)Stage.FindAll<HouseBuildingButton>().Single(button => button.Owner.Name == name).Owner;

    /// <summary>
    /// Destroyed effects are left out, as they may still be listed among the components.
    /// </summary>
    private static int Effects<T>(Image picture) where T : Component => picture.Owner.Components.OfType<T>().Count(effect => !effect.IsDestroyed);
}
