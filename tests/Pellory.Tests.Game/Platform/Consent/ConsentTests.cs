/*
 * Takes a launched game through the age gate and the consent form and checks who is asked, what is
 * stored and what is logged. Where the player is comes either from the InEeaOrUnknown setting or,
 * when EeaLookupHost is set, from a lookup answered by the scripted Server below. The outcome
 * lands in static values of ConsentForm, which the tests set in the prepare step and read after a
 * wait. Network and settings are put in place before each boot.
 */
using System.Text;
using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Consent;

namespace Pellory.Tests.Game.Platform.Consent;

public sealed class ConsentTests
{
    private static (bool Picked, bool Personalised) Consent => (ConsentForm.HasPickedConsent, ConsentForm.PersonalisedAdsAllowed);

    /// <summary>
    /// Under 13 nobody is asked, yet the choice counts as made, with personal adverts off. From 13
    /// the form is shown and its answer stored. Without a connection the form is not shown and the
    /// choice stays open.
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
            // This Server has no replies to give, so the place can come only from the setting.
            game.Rehost(host => host with { Network = new Server(c.online), Settings = new() { InEeaOrUnknown = c.inEea } });
            StoryMode.Complete = true;
            game.BootToMain();
            Assert.False(game.CanTap("Continue"));

            game.AnswerAgeGate(c.age);
            game.Wait(1.5f);
            // The back key is pressed while the form may be open; the next check shows that it
            // does not close it.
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
        // Only the paths are compared, in the order of the taps, so the site in the settings can
        // change freely.
        Assert.Equal(["/tos", "/familyfocusedprivacypolicy/"], game.OpenedAddresses.Select(address => address.AbsolutePath));
    });

    [Fact]
    public void A_player_who_never_chose_is_asked_at_the_next_start_over_the_main_menu() => Playtest.Launch(static game =>
    {
        game.Rehost(host => host with { Settings = new() { InEeaOrUnknown = false } });
        // Only the choice is cleared, and the check follows without a wait or an age gate, so the
        // form has to be up as soon as the start is done.
        game.StartAsReturningPlayer(prepare: () => ConsentForm.HasPickedConsent = false);

        Assert.True(MenuManager.MenuMain.Active && game.CanTap("No thanks"));
    });

    /// <summary>
    /// Only the first row meets both conditions; each of the others breaks one, the place or the
    /// game's state.
    /// </summary>
    [Theory]
    [InlineData(false, GameState.MainMenu, true)]
    [InlineData(true, GameState.MainMenu, false)]
    [InlineData(false, GameState.Playing, false)]
    public void The_periodic_check_asks_on_the_main_menu_only_those_not_known_to_be_in_the_EEA(bool inEea, GameState state, bool asked) =>
        Playtest.Launch((inEea, state, asked), static (game, c) =>
        {
            game.Rehost(host => host with { Settings = new() { InEeaOrUnknown = c.inEea } });
            game.StartAsReturningPlayer(prepare: () => (ConsentForm.HasPickedConsent, TempData.GameState) = (false, c.state));
            game.Wait(1.5f);

            Assert.Equal(c.asked, ConsentForm.Showing);
            Assert.Equal(c.asked, game.LogLines.Contains("GDPR | CONSENT UPDATE CALLED"));
        });

    /// <summary>
    /// The expected log lines are joined by semicolons, in the order they are written. The last
    /// value is the answer in the analytics event, empty where the form is not shown and nothing is
    /// counted.
    /// </summary>
    [Theory]
    [InlineData(40, false, false, "", "GDPR | NO CONNECTION | OVER 12", "")]
    [InlineData(12, true, true, "", "GDPR | CONNECTION ESTABLISHED | INIT LOOP;GDPR | UNDER 13", "")]
    [InlineData(13, true, false, "No thanks",
        "GDPR | CONNECTION ESTABLISHED | INIT LOOP;GDPR | VPN OR OUTSIDE EU | OVER 12;GDPR | CONSENT UPDATE CALLED;GDPR | REJECTED", "Rejected")]
    [InlineData(13, true, true, "Yes, I agree",
        "GDPR | CONNECTION ESTABLISHED | INIT LOOP;GDPR | CONNECTION AND IN EU | OVER 12;GDPR | ACCEPTED", "Accepted")]
    public void Each_way_through_the_gate_and_the_form_is_logged_and_an_answer_is_counted(
        int age, bool online, bool inEea, string answer, string lines, string counted) =>
        Playtest.Launch((age, online, inEea, answer, lines, counted), static (game, c) =>
        {
            game.Rehost(host => host with { Network = new Server(c.online), Settings = new() { InEeaOrUnknown = c.inEea } });
            StoryMode.Complete = true;
            game.BootToMain();
            game.AnswerAgeGate(c.age);
            game.Wait(1.5f);
            if (c.answer != "") game.Tap(c.answer);
            game.Wait(1);

            // All lines with this prefix are compared, so an extra, repeated or misplaced one
            // fails as well as a missing one.
            Assert.Equal(c.lines.Split(';'), game.LogLines.Where(line => line.StartsWith("GDPR |", StringComparison.Ordinal)));
            Assert.Equal(c.counted == "" ? [] : [$"ConsentForm GDPR={c.counted}"],
                game.AnalyticsEvents.Where(line => line.StartsWith("ConsentForm ", StringComparison.Ordinal)));
        });

    [Theory]
    [InlineData("""{ "is_request_in_eea_or_unknown": true }""", true)]
    [InlineData("{}", false)]
    public void The_lookup_is_repeated_until_the_reply_makes_sense(string reply, bool inEea) =>
        Playtest.Launch((reply, inEea), static (game, c) =>
        {
            // Five replies are useless in different ways: an error, no JSON, a JSON null, a list,
            // and a number where true or false belongs. The sixth ends the lookup, so six requests
            // are expected. An object without the key is accepted and means outside the EEA.
            var server = new Server(online: true, null, "<html>", "null", "[]", """{ "is_request_in_eea_or_unknown": 7 }""", c.reply);
            game.Rehost(host => host with { Network = server, Settings = new() { EeaLookupHost = "example.test" } });
            game.BootToMain();

            game.WaitUntil(() => ConsentForm.downloadedEEALocation);
            // A seventh request would be sent in this time, and Server notes a request before it
            // looks for a reply, so it would show in Asked.
            game.Wait(3);

            Assert.Equal(c.inEea, ConsentForm.isInEEAOrUnknown);
            Assert.Equal(Enumerable.Repeat("https://example.test/getconfig/pubvendors", 6), server.Asked);
        });

    /// <summary>
    /// At 11 personal adverts go off even with a choice made, while at 12 they stay as they were,
    /// so the limit here is not the gate's 13. Outside the EEA they go on for a player who has not
    /// chosen, but a refusal already given stands.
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
            // The two errors in front hold the lookup back, so the values can be checked before it
            // has changed anything.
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
            // Noting the address first makes the count one more than the index of the reply due:
            // the first request takes replies[0]. A request beyond the last reply throws.
            Asked.Add(request.Address);
            string? text = replies[Asked.Count - 1];
            return Task.FromResult<WebReply>(text is null ? new() { Error = "HTTP 503" } : new() { Bytes = Encoding.UTF8.GetBytes(text) });
        }
    }
}
