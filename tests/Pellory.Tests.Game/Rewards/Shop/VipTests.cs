/*
 * Covers the VIP offer: buying it, failing to buy it, its price label and links, and the gems a
 * subscriber is given by date. OpenVip reaches the offer by way of the packs screen, and the
 * store's dialog is then driven with helpers such as Ask, which come from PacksTests. Setting
 * VIPPopup.AdsRemoved by hand makes the player a subscriber without a purchase. Tests about what
 * is remembered hold one Installation and launch on it more than once.
 */
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Device;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Rewards.Shop;
using static Pellory.Tests.Game.Rewards.Shop.PacksTests;

namespace Pellory.Tests.Game.Rewards.Shop;

public sealed class VipTests
{
    /// <summary>
    /// Time given to the flying gems to land; a balance read sooner could miss a gift that is still
    /// on its way.
    /// </summary>
    private const float GiftSeconds = 2.5f;

    /// <summary>
    /// Valid only while the offer is the top menu, since the cast throws for a menu of another
    /// type.
    /// </summary>
    private static VIPPopup Vip => (VIPPopup)MenuManager.Top!;

    [Fact]
    public void Joining_gives_20_gems_and_the_last_cat_even_when_owned_and_the_main_menu_shows_it_after_a_kill_too()
    {
        using var device = new Installation();
        device.Launch(static game =>
        {
            // Unlocks the last cat beforehand, so the purchase has to select a cat that is owned
            // already. It is index 7 of the 8 counted below.
            game.StartAsReturningPlayer(gems: 3, prepare: () => CharacterManager.Characters[^1].Unlocked = true);
            Assert.Equal(8, CharacterManager.CharacterCount);
            OpenVip(game);
            Ask(game, "Join");
            game.Tap("Buy");
            // 3 gems at the start and 20 for joining make 23; the gift of 5 for a date is not part
            // of it.
            Assert.Equal((23, 7, true, true, true), (SaveData.Gems, SaveData.CurrentCharacter, CharacterManager.Characters[7].Unlocked, VIPPopup.AdsRemoved, VIPPopup.DoubleCoins));

            game.Tap("Close");
            game.WaitUntil(() => MenuManager.Top == MenuManager.MenuMain);
            Assert.Equal("Snow", MenuManager.MenuMain.previewedCharacter!.Name);
        });
        // Nothing in the first launch's body asks for a save or quits, so what is found here was
        // stored by the game as it went along.
        device.Launch(static game =>
        {
            game.StartAsReturningPlayer();
            Assert.Equal((7, true, true), (SaveData.CurrentCharacter, CharacterManager.Characters[7].Unlocked, VIPPopup.AdsRemoved));
            Assert.Equal("Snow", MenuManager.MenuMain.previewedCharacter!.Name);
        });
    }

    /// <summary>
    /// Only the OK case taps Buy and so meets the declined payment; Cancel and Escape leave the
    /// store's dialog without buying. All three must end in the same message.
    /// </summary>
    [Theory]
    [InlineData("Cancel")]
    [InlineData("OK")]
    [InlineData("Escape")]
    public void A_subscription_that_fails_or_is_cancelled_says_so_stores_nothing_and_stays_on_the_offer(string answer) =>
        Playtest.Launch(answer, static (game, answer) =>
        {
            game.StartAsReturningPlayer(gems: 3);
            OpenVip(game);
            StandInStore.Instance!.failsWith = PurchaseFailureReason.PaymentDeclined;
            Ask(game, "Join");
            if (answer == "OK") game.Tap("Buy");
            Answer(game, answer);
            game.WaitForText("Failed to subscribe. Try again later.");
            Assert.Equal((3, 0, false, false), (SaveData.Gems, SaveData.CurrentCharacter, VIPPopup.AdsRemoved, VIPPopup.DoubleCoins));
            Assert.False(CharacterManager.Characters[7].Unlocked);
            // The text can be there before its button takes taps, hence the separate wait.
            game.WaitUntil(() => game.CanTap("OK"));
            game.Tap("OK");
            game.Wait(1);
            Assert.IsType<VIPPopup>(MenuManager.Top);
        });

    [Fact]
    public void A_running_subscription_is_not_sold_again() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(gems: 3, prepare: () => VIPPopup.AdsRemoved = true);
        OpenVip(game);
        // A subscriber's gift starts when the offer opens. It has to land before the purchase is
        // tried, so that the final balance is certain: 3 + 5 = 8, without the 20 for joining.
        game.Wait(GiftSeconds);
        game.Tap("Join");
        game.WaitForText("This subscription runs already.");
        game.WaitUntil(() => game.CanTap("OK"));
        Assert.False(game.CanTap("Buy"));
        game.Tap("OK");
        game.WaitForText("Failed to subscribe. Try again later.");
        Assert.Equal((8, 0), (SaveData.Gems, SaveData.CurrentCharacter));
    });

    [Fact]
    public void An_offer_shown_again_while_its_gift_flies_gives_the_gift_once() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(gems: 0, prepare: () => VIPPopup.AdsRemoved = true);
        OpenVip(game);
        game.Wait(0.3f);
        // Shows the offer again 0.3 seconds after it has settled, with the gift still under way. A
        // date marked only when the gems land would let a second gift start, and the balance would
        // be 10.
        Vip.Show();
        game.Settle();
        game.Wait(GiftSeconds);
        Assert.Equal(5, SaveData.Gems);
    });

    [Fact]
    public void The_price_is_the_stores_with_one_week_suffix_however_often_the_offer_opens() => Playtest.Launch(static game =>
    {
        // The site is given with a slash at its end, and the addresses expected below have a
        // single one before the page name.
        game.Rehost(host => host with { Settings = host.Settings with { PolicySite = "https://pellory.example/" } });
        game.StartAsReturningPlayer();
        for (int i = 0; i < 2; i++)
        {
            OpenVip(game);
            Assert.Equal("$2.99/Week", Vip.price.Text);
            // Showing an offer that is already open would give "/Week/Week" if the suffix were
            // added to the label's own text instead of to the store's price.
            Vip.Show();
            game.Settle();
            Assert.Equal("$2.99/Week", Vip.price.Text);
            game.Tap("Close");
            game.WaitUntil(() => MenuManager.Top == MenuManager.MenuMain);
            game.Settle();
        }
        // Three lines for each of the two rounds, counted before the offer is opened once more for
        // the links.
        Assert.Equal(6, game.AnalyticsEvents.Count(line => line == "VIP"));

        OpenVip(game);
        game.Tap("Terms");
        game.Tap("Privacy");
        Assert.Equal(["https://pellory.example/tos", "https://pellory.example/privacy"], game.OpenedAddresses.Select(address => address.ToString()));
    });

    [Fact]
    public void A_subscriber_is_given_5_gems_on_the_first_opening_of_each_UTC_date_and_others_never()
    {
        using var device = new Installation();
        device.Launch(static game =>
        {
            game.StartAsReturningPlayer(gems: 0);
            OpenVip(game);
            game.Wait(GiftSeconds);
            // Someone without a subscription gets no gems and no stored date either, so joining
            // later the same day does not find the gift used up.
            Assert.Equal((0, false), (SaveData.Gems, Preferences.HasKey("VIP: Gem Date")));
            // Turns the player into a subscriber and saves it, so that the next launch begins with
            // the flag set.
            VIPPopup.AdsRemoved = true;
            SaveData.SaveAll();
            game.Step();
        });
        device.Launch(static game =>
        {
            game.StartAsReturningPlayer(gems: 0);
            OpenVip(game);
            game.Wait(GiftSeconds);
            Assert.Equal(5, SaveData.Gems);
            Assert.Equal(new DateTime(2030, 3, 4), VIPPopup.GemDate.Date);
            ReopenVip(game);
            Assert.Equal(5, SaveData.Gems);

            // Fourteen hours are less than a day but pass midnight UTC. The gift depends on the
            // date having changed, not on 24 hours having gone by.
            game.Calendar.Advance(TimeSpan.FromHours(14));
            ReopenVip(game);
            Assert.Equal(10, SaveData.Gems);
        });
        device.Launch(static game =>
        {
            // No gems argument here, unlike above, so the saved 10 stand. Opening the offer adds
            // nothing, which shows that the date of the last gift outlived the launch.
            game.StartAsReturningPlayer();
            Assert.Equal(10, SaveData.Gems);
            OpenVip(game);
            game.Wait(GiftSeconds);
            Assert.Equal(10, SaveData.Gems);
        });
    }

    private static void OpenVip(Playtest game)
    {
        OpenPacks(game);
        game.Tap("VIP");
        game.Settle();
    }

    /// <summary>
    /// Needs the offer to be open. Goes through the main menu so that the offer is opened afresh,
    /// then waits for any gift to land before the caller reads the balance.
    /// </summary>
    private static void ReopenVip(Playtest game)
    {
        game.Tap("Close");
        game.WaitUntil(() => MenuManager.Top == MenuManager.MenuMain);
        game.Settle();
        OpenVip(game);
        game.Wait(GiftSeconds);
        Assert.False(MessageBox.IsShowingDialog());
    }
}
