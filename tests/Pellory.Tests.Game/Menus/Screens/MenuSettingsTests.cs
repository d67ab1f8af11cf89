/*
 * Opens the settings from the main menu or a paused run and checks the mute switch, the age and
 * consent buttons and the links that lead out of the game. Answers about age and consent are read
 * back from ConsentForm, opened links from OpenedAddresses. Answering either question leads back
 * to the main menu, so the settings are opened anew before the next step.
 */
using Pellory.Engine.Input;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Platform.Consent;

namespace Pellory.Tests.Game.Menus.Screens;

public sealed class MenuSettingsTests
{
    [Fact]
    public void One_switch_mutes_everything_and_is_there_again_after_Escape() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        // The same button serves both passes: the first mutes music and sounds, the second brings
        // both back after the screen was left and reopened.
        foreach (bool muted in new[] { true, false })
        {
            game.TapAndSettle("Settings");
            game.Tap("Mute");
            Assert.Equal((muted, muted), (AudioManager.MuteMusic, AudioManager.SoundsMuted));
            game.Press(Key.Escape);
            game.Settle();
        }
    });

    /// <summary>
    /// Only the second row offers both buttons. Each of the others differs from it in one thing: an
    /// age of 12, a place outside the region, or a run in progress.
    /// </summary>
    [Theory]
    [InlineData(12, true, false, false)]
    [InlineData(13, true, false, true)]
    [InlineData(13, false, false, false)]
    [InlineData(13, true, true, false)]
    public void Age_and_consent_are_offered_from_13_in_the_EEA_and_never_in_a_run(int age, bool inEea, bool inRun, bool offered) =>
        Playtest.Launch((age, inEea, inRun, offered), static (game, c) =>
        {
            game.StartAsReturningPlayer();
            (ConsentForm.PlayerAge, ConsentForm.isInEEAOrUnknown) = (c.age, c.inEea);
            if (c.inRun)
            {
                game.TapToPlay();
                game.Pause();
            }
            game.TapAndSettle("Settings");
            Assert.Equal((true, c.offered, c.offered), (game.CanTap("Terms"), game.CanTap("My age"), game.CanTap("Consent")));
        });

    [Fact]
    public void Both_questions_can_be_answered_again_and_end_on_the_main_menu() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        game.TapAndSettle("Settings");
        game.TapAndSettle("Consent");
        // Escape does not dismiss the consent form, so its answer can still be tapped afterwards.
        game.Press(Key.Escape);
        game.TapAndSettle("Yes, I agree");
        Assert.True(ConsentForm.PersonalisedAdsAllowed);

        game.TapAndSettle("Settings");
        game.TapAndSettle("My age");
        // An age of 9 takes back the consent given a moment ago and, being under 13, removes the
        // Consent button.
        game.AnswerAgeGate(9);
        Assert.False(ConsentForm.PersonalisedAdsAllowed);

        game.TapAndSettle("Settings");
        Assert.Equal((true, false), (game.CanTap("Terms"), game.CanTap("Consent")));
    });

    [Fact]
    public void The_links_come_from_the_deployment_and_the_mail_is_escaped() => Playtest.Launch(static game =>
    {
        game.Rehost(host => host with { Settings = new() { PolicySite = "https://example.com", SupportAddress = "help@example.com" } });
        game.StartAsReturningPlayer();
        game.TapAndSettle("Settings");
        game.Tap("Terms");
        game.Tap("Email");

        // OriginalString keeps the address as it was built, while Uri.ToString would turn escapes
        // such as %20 back into characters.
        Assert.Equal("https://example.com/tos", game.OpenedAddresses[0].OriginalString);
        // Spaces have to arrive as %20 and line breaks as %0A. Only the beginning is compared, and
        // what follows "model:" is left open.
        Assert.StartsWith(
            "mailto:help@example.com?subject=What%20I%20think%20of%20Pellory&body=%0A%0A%0A%0A%0A%0A%0Amodel%3A",
            game.OpenedAddresses[1].OriginalString);
    });
}
