/*
 * Checks the audio manager through a running game: overlapping voices, the rising pitch of coins,
 * the mute switches, adverts and unknown names. Each test launches a game and calls Open to create
 * the manager before it plays anything. The tests of saved switches launch twice on one
 * Installation, so that the second launch meets the settings left by the first. Silence is judged
 * by the peak of the output that Listen returns, or by the state of the voices.
 */
using Pellory.Content.Sounds;
using Pellory.Engine.Audio;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Rewards;

namespace Pellory.Tests.Game.Foundation.Audio;

public sealed class AudioManagerTests
{
    private static Sound Music => AudioManager.GetSound(AudioManager.MusicName)!;

    /// <summary>
    /// The number is how many extra voices three quick plays need. A plain sound uses its main
    /// voice and two more; the others stay with their main voice.
    /// </summary>
    [Theory]
    [InlineData("Jump 1", 2)]
    [InlineData("Meow", 0)]
    [InlineData("Shield", 0)]
    public void Only_a_plain_sound_overlaps_itself_and_it_reuses_its_extra_voices(string name, int extras) =>
        Playtest.Launch((name, extras), static (game, c) =>
        {
            Open(game);
            var sound = AudioManager.GetSound(c.name)!;
            // The second round shows reuse: had new voices been added after the stop, the pool
            // would hold more than the expected number.
            for (int round = 0; round < 2; round++)
            {
                for (int i = 0; i < 3; i++) AudioManager.PlaySound(c.name);
                Assert.True(AudioManager.IsPlaying(c.name));
                // Compares length and state at once: the pool must hold exactly that many voices,
                // all of them playing.
                Assert.Equal(Enumerable.Repeat(true, c.extras), sound.audioSourcePool.Select(voice => voice.IsPlaying));

                AudioManager.StopSound(c.name);
                Assert.DoesNotContain(sound.audioSourcePool.Append(sound.audioSource!), voice => voice.IsPlaying);
            }
        });

    [Fact]
    public void Quick_coins_climb_nine_semitones_and_a_late_one_starts_again() => Playtest.Launch(static game =>
    {
        Open(game);
        // Turns the pitch factor into semitones above normal: a pitch of 1 gives 12 * log2(1) = 0,
        // and about 1.682 gives 9.
        int CoinAfter(float seconds)
        {
            game.Wait(seconds);
            AudioManager.PlayCoin(raisePitch: true);
            return (int)MathF.Round(12 * MathF.Log2(AudioManager.GetSound(AudioManager.CoinName)!.audioSource!.Pitch));
        }

        Assert.Equal(0, CoinAfter(1));
        // Gaps of 0.75 s keep the climb going, up to its limit of 9. ToArray plays each coin once,
        // however often the assertion reads the sequence.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 9, 9], Enumerable.Repeat(0.75f, 11).Select(CoinAfter).ToArray());
        // A gap of 0.9 s is long enough to start again at 0, and the next quick coin climbs to 1
        // from there.
        Assert.Equal((0, 1), (CoinAfter(0.9f), CoinAfter(0.1f)));
    });

    [Fact]
    public void Sound_switched_off_stays_off_after_a_restart_even_for_rising_coins()
    {
        using var device = new Installation();
        device.Launch(static game =>
        {
            Open(game);
            AudioManager.MuteMusic = true;
            AudioManager.SoundsMuted = true;
            game.Step();
        });
        device.Launch(static game =>
        {
            game.PlugInSpeakers();
            Open(game);
            // At full volume, the silence below can come only from the switches, not from a volume
            // of zero.
            TempData.OptionSoundVolume = 1;
            AudioManager.PlayCoin(raisePitch: true);
            AudioManager.PlaySound("Slide");
            AudioManager.PlaySound("Slide");
            Assert.Equal(0, game.Listen(1).Max(MathF.Abs));

            AudioManager.SoundsMuted = false;
            // Still silent, because the music has its own switch, which is still off. The coin
            // that follows shows that other sounds are back.
            Assert.Equal(0, game.Listen(0.5f).Max(MathF.Abs));
            AudioManager.PlayCoin(raisePitch: true);
            Assert.InRange(game.Listen(1).Max(), 0.1f, 1);

            AudioManager.MuteMusic = false;
            Assert.InRange(game.Listen(1).Max(), 0.1f, 1);
        });
    }

    [Fact]
    public void The_music_is_silent_after_a_restart_while_all_sound_is_off_even_with_its_own_switch_on()
    {
        using var device = new Installation();
        device.Launch(static game =>
        {
            Open(game);
            AudioManager.SoundsMuted = true;
            game.Step();
        });
        device.Launch(static game =>
        {
            game.PlugInSpeakers();
            Open(game);
            Assert.Equal(0, game.Listen(1).Max(MathF.Abs));

            AudioManager.MuteMusic = false;
            // The music's own switch cannot override the one for all sound; the music is heard
            // once that one is released too.
            Assert.Equal(0, game.Listen(0.5f).Max(MathF.Abs));

            AudioManager.SoundsMuted = false;
            Assert.InRange(game.Listen(1).Max(), 0.1f, 1);
        });
    }

    [Fact]
    public void A_rewarded_advert_silences_everything_until_it_closes() => Playtest.Launch(static game =>
    {
        AdsPolicy.Enabled = true;
        Open(game);
        PluginInterface.AdsInstance.Create();
        game.Step(2);

        VideoRewardManager.WatchVideo(RewardType.Coins, () => { });
        game.WaitUntil(() => AudioManager.TemporaryMute);
        // Turning sound on during the advert must not lift the advert's own mute.
        AudioManager.SoundsMuted = false;
        Assert.True(Music.audioSource!.IsMuted);

        game.WaitUntil(() => !Music.audioSource.IsMuted);
    });

    [Fact]
    public void Unknown_names_and_a_surplus_manager_play_nothing_and_say_nothing() => Playtest.Launch(static game =>
    {
        Open(game);
        // Counted after opening, so that lines logged by the start itself do not matter.
        int lines = game.LogEntries.Count;

        SoundTable.Manager.Instantiate();
        AudioManager.PlaySound("None");
        AudioManager.PlaySound("Bark");
        AudioManager.StopSound("Bark");

        // The first manager's music must be the one voice playing; a second manager at work would
        // add another.
        Assert.Equal([Music.audioSource!], Stage.FindAll<Voice>().Where(voice => voice.IsPlaying));
        Assert.Equal(lines, game.LogEntries.Count);
    });

    private static void Open(Playtest game) => game.Open(() => SoundTable.Manager.Instantiate());
}
