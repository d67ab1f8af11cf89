/*
 * Follows a player through the age gate and the consent form, and checks the lookup that tells
 * whether the player is in the EEA. Rehost swaps in a scripted Server and settings before the game
 * boots, so replies and place are known in advance. The outcome is read from the static state of
 * ConsentForm, which the tests also prepare when they need a player with a history.
 */
using System.Text;
using Pellory.Engine.Input;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Consent;

namespace Pellory.Tests.Game.Platform.Consent;

public sealed class ConsentTests
{
    private static (bool Picked, bool Personalised) Consent => (ConsentForm.HasPickedConsent, ConsentForm.PersonalisedAdsAllowed);

    /// <summary>
    /// At 12 the player is not asked and counts as having chosen no personal adverts. From 13 the
    /// form appears when online, outside the EEA too. Offline nobody is asked and the choice stays
    /// open, so that it can be put later.
    /// </summary>
    [Theory]
    [InlineData(12, true, true, "", true, false)]
    [InlineData(13, true, true, "Yes, I agree", true, true)]
    [InlineData(65, true, true, "No thanks", true, false)]
    [InlineData(13, true, false, "No thanks", true, false)]
    [InlineData(40, false, true, "", false, false)]
    public void Age_and_place_decide_who_is_asked(int age, bool online, bool inEea, string answer, bool picked, bool personalised) =>
        Playtest.Launch((age, online, inEea, answer, picked, personalised), static (game, c) =>
        {
            // The place comes from the settings here. The server has no replies to give, so a
            // request sent to it would throw.
            game.Rehost(host => host with { Network = new Server(c.online), Settings = new() { InEeaOrUnknown = c.inEea } });
            StoryMode.Complete = true;
            game.BootToMain();
            Assert.False(game.CanTap("Continue"));

            game.AnswerAgeGate(c.age);
            game.Wait(1.5f);
            // Escape must not dismiss the form, so it is pressed before checking that the form
            // still shows.
            game.Press(Key.Escape);
            Assert.Equal(c.answer != "", ConsentForm.Showing);
            if (ConsentForm.Showing) game.Tap(c.answer);
            game.Wait(2);

            Assert.Equal((c.age, (c.picked, c.personalised)), (ConsentForm.PlayerAge, Consent));
            Assert.False(MenuManager.ConsentForm.Active || MenuManager.AgeVerificationMenu.Active);
            Assert.True(MenuManager.MenuMain.Active && MenuManager.MenuTopBar.IsShowing);
            Assert.Contains($"AgeVerificationMenu Age={c.age}", game.AnalyticsEvents);
        });

    [Fact]
    public void The_gate_tops_out_at_65_and_links_to_the_policies() => Playtest.Launch(static game =>
    {
        game.Rehost(host => host with { Settings = new() { PolicySite = "https://example.test/" } });
        game.BootToMain();

        game.SlideToAge(65);
        game.Tap("Terms");
        game.Tap("Privacy");

        Assert.True(game.Sees("65+"));
        Assert.Equal(["/tos", "/familyfocusedprivacypolicy/"], game.OpenedAddresses.Select(address => address.AbsolutePath));
    });

    [Fact]
    public void A_player_who_never_chose_is_asked_at_the_next_start_over_the_main_menu() => Playtest.Launch(static game =>
    {
        game.Rehost(host => host with { Settings = new() { InEeaOrUnknown = false } });
        // The choice is cleared in the preparation step, so that the start itself finds it missing
        // and raises the form.
        game.StartAsReturningPlayer(prepare: () => ConsentForm.HasPickedConsent = false);

        Assert.True(MenuManager.MenuMain.Active && game.CanTap("No thanks"));
    });

    [Theory]
    [InlineData("""{ "is_request_in_eea_or_unknown": true }""", true)]
    [InlineData("{}", false)]
    public void The_lookup_is_repeated_until_the_reply_makes_sense(string reply, bool inEea) =>
        Playtest.Launch((reply, inEea), static (game, c) =>
        {
            // An error, a page that is not JSON, a null, an array and a number in place of a
            // boolean must each cause another request. The sixth reply is accepted; an empty
            // object counts as outside the EEA.
            var server = new Server(online: true, null, "<html>", "null", "[]", """{ "is_request_in_eea_or_unknown": 7 }""", c.reply);
            game.Rehost(host => host with { Network = server, Settings = new() { EeaLookupHost = "example.test" } });
            game.BootToMain();

            game.WaitUntil(() => ConsentForm.downloadedEEALocation);
            // The extra seconds would reveal a request made after the accepted reply; the count
            // below must stay at six.
            game.Wait(3);

            Assert.Equal(c.inEea, ConsentForm.isInEEAOrUnknown);
            Assert.Equal(Enumerable.Repeat("https://example.test/getconfig/pubvendors", 6), server.Asked);
        });

    /// <summary>
    /// At 11 personal adverts go off even after a choice, while at 12 they stay on. Outside the EEA
    /// they go on only for a player who has not picked: the third row turns false into true, the
    /// fourth keeps the refusal.
    /// </summary>
    [Theory]
    [InlineData(11, true, true, true, false)]
    [InlineData(12, true, true, true, true)]
    [InlineData(13, false, false, false, true)]
    [InlineData(13, false, true, false, false)]
    public void A_lookup_turns_personal_adverts_off_for_a_child_and_on_outside_the_EEA(
        int age, bool before, bool picked, bool inEea, bool after) =>
        Playtest.Launch((age, before, picked, inEea, after), static (game, c) =>
        {
            // Two errors come first, which delays the answer long enough to check the state that
            // the lookup has not yet touched.
            var server = new Server(online: true, null, null, $$"""{ "is_request_in_eea_or_unknown": {{(c.inEea ? "true" : "false")}} }""");
            game.Rehost(host => host with { Network = server, Settings = new() { EeaLookupHost = "example.test" } });
            game.StartAsReturningPlayer(prepare: () =>
                (ConsentForm.PlayerAge, ConsentForm.PersonalisedAdsAllowed, ConsentForm.HasPickedConsent) = (c.age, c.before, c.picked));
            Assert.Equal((false, c.before), (ConsentForm.downloadedEEALocation, ConsentForm.PersonalisedAdsAllowed));

            game.WaitUntil(() => ConsentForm.downloadedEEALocation);
            Assert.Equal(c.after, ConsentForm.PersonalisedAdsAllowed);
        });

    /// <summary>Gives these replies in turn; none stands for an error.</summary>
    private sealed class Server(bool online, params string?[] replies) : INetwork
    {
        public List<string> Asked { get; } = [];

        public bool IsReachable => online;

        public Task<WebReply> Send(WebRequest request)
        {
            Asked.Add(request.Address);
            // The request has just been recorded, so the count less one is the index of its reply.
            // Asking more often than there are replies throws.
            string? text = replies[Asked.Count - 1];
            return Task.FromResult<WebReply>(text is null ? new() { Error = "HTTP 503" } : new() { Bytes = Encoding.UTF8.GetBytes(text) });
        }
    }
}
