/*
 * Checks voices by their timing and by the samples they send out. Tests that listen plug in
 * speakers first, and each Listen call moves playback on, so the order of calls decides which part
 * of a clip is heard. Constant levels make the output equal to the gain, and a ramp makes it tell
 * the place in the clip. SteepestStep finds clicks as jumps between neighbouring samples.
 */
using Pellory.Engine.Audio;

namespace Pellory.Tests.Engine.Audio;

public sealed class VoiceTests
{
    /// <summary>
    /// Reading the samples throws, so a test that passes with this clip has used only its length.
    /// </summary>
    private static SoundClip NeverMade => new("never made", 1, _ => throw new InvalidOperationException("The samples were made."));

    /// <summary>A level that never moves, so that what is heard is the gain itself.</summary>
    private static SoundClip Level(float level, float seconds = 1) => new("level", seconds, samples => Array.Fill(samples, new(level)));

    /// <summary>
    /// Sample values rise evenly from 0 towards 0.9 over one second, so a value divided by 0.9 is
    /// the place in seconds.
    /// </summary>
    private static SoundClip Ramp => new("ramp", 1, samples =>
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = new(0.9f * i / samples.Length);
    });

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void A_voice_keeps_real_time_without_speakers_or_samples(float pitch, float seconds) =>
        Playtest.Launch((pitch, seconds), static (game, c) =>
        {
            var voice = new SceneObject().Add(new Voice { Clip = NeverMade, Pitch = c.pitch, IsMuted = true });
            // With the game clock stopped, only real time can bring the clip to its end.
            Clock.Scale = 0;

            voice.Play();
            game.Wait(0.25f);
            voice.Pause();
            // The pause is longer than the clip, yet 0.75 s must be left at pitch 1, and 0.25 s at
            // pitch 2.
            game.Wait(5);
            Assert.False(voice.IsPlaying);
            voice.Play();
            Assert.Equal(c.seconds - 0.25f, game.WaitUntil(() => !voice.IsPlaying), tolerance: 0.02f);

            voice.PlayOnce(NeverMade);
            Assert.Equal(c.seconds, game.WaitUntil(() => !voice.IsPlaying), tolerance: 0.02f);
        });

    [Fact]
    public void A_loop_lasts_until_its_voice_is_switched_off_and_then_cannot_be_played() => Playtest.Launch(static game =>
    {
        game.PlugInSpeakers();
        var voice = new SceneObject().Add(new Voice { Clip = Level(0.5f, 0.11f), Loops = true, PlaysOnActivation = true });
        // The first 100 samples are left out. The rest cross about nine seams of the 0.11 s clip,
        // and a gap at one would break the exact level.
        Assert.All(game.Listen(1)[100..], sample => Assert.Equal(0.5f, sample));
        Assert.True(voice.IsPlaying);

        voice.IsEnabled = false;
        voice.Play();
        Assert.Equal((0, false), (game.Listen(0.1f)[^1], voice.IsPlaying));

        // PlaysOnActivation starts the loop again here; the Play call made while the voice was off
        // had no effect.
        voice.IsEnabled = true;
        Assert.Equal((0.5f, true), (game.Listen(0.1f)[^1], voice.IsPlaying));
    });

    [Theory]
    [InlineData("stop", 0)]
    [InlineData("pause", 0)]
    [InlineData("mute", 0)]
    [InlineData("volume", 0.2f)]
    [InlineData("destroy", 0)]
    [InlineData("minimise", 0)]
    public void A_change_glides_in_without_a_click(string change, float end) => Playtest.Launch((change, end), static (game, c) =>
    {
        game.PlugInSpeakers();
        var voice = new SceneObject().Add(new Voice { Clip = Level(0.4f), PlaysOnActivation = true });
        // The clip gives 0.4 and the one-shot 0.8 * 0.5 = 0.4, together 0.8. A voice volume of
        // 0.25 scales both, hence 0.2.
        voice.PlayOnce(Level(0.8f), volume: 0.5f);
        float before = game.Listen(0.1f)[^1];
        Assert.Equal(0.8f, before);

        if (c.change == "stop") voice.Stop();
        if (c.change == "pause") voice.Pause();
        if (c.change == "mute") voice.IsMuted = true;
        if (c.change == "volume") voice.Volume = 0.25f;
        if (c.change == "destroy") voice.Owner.Destroy();
        if (c.change == "minimise") GameLoop.SetPaused(true);

        // The last sample before the change goes in front, so a jump right at the change is caught
        // as well. At 0.002 a step, falling from 0.8 to 0 takes at least 400 samples.
        float[] heard = [before, .. game.Listen(0.05f)];
        Assert.Equal(c.end, heard[^1], tolerance: 1e-6f);
        Assert.InRange(SteepestStep(heard), 0, 0.002f);
    });

    [Fact]
    public void A_pause_holds_the_place_a_mute_does_not_and_playing_again_starts_over() => Playtest.Launch(static game =>
    {
        game.PlugInSpeakers();
        var voice = new SceneObject().Add(new Voice { Clip = Ramp, PlaysOnActivation = true });
        // Each call plays another 0.1 s and then reads the place, so calling it changes what the
        // next call returns.
        float Place() => game.Listen(0.1f)[^1] / 0.9f;
        Assert.Equal(0.1f, Place(), tolerance: 0.02f);

        voice.Pause();
        game.Listen(0.3f);
        voice.Play();
        Assert.Equal(0.2f, Place(), tolerance: 0.02f);

        voice.IsMuted = true;
        game.Listen(0.3f);
        voice.IsMuted = false;
        // The mute lets 0.3 s go by: 0.2 + 0.3 + 0.1 = 0.6.
        Assert.Equal(0.6f, Place(), tolerance: 0.02f);

        voice.Pitch = 2;
        voice.Play();
        // Play on a running voice goes back to the start, and 0.1 s at pitch 2 covers 0.2 s of the
        // clip. Going on from 0.6 would give 0.8.
        Assert.Equal(0.2f, Place(), tolerance: 0.02f);
    });

    [Fact]
    public void A_pile_of_sounds_is_turned_down_not_clipped_and_the_level_comes_back() => Playtest.Launch(static game =>
    {
        game.PlugInSpeakers();
        var voice = new SceneObject().Add(new Voice { Clip = Level(0.1f), Loops = true, PlaysOnActivation = true });
        var tone = new SoundClip("tone", 0.2f, samples =>
        {
            for (int i = 0; i < samples.Length; i++) samples[i] = new(0.9f * MathF.Sin(MathF.Tau * i / 90));
        });
        game.Listen(0.1f);

        // A hundred tones in step would add up to a peak of about 90, so the mix has to be turned
        // down a long way.
        for (int i = 0; i < 100; i++) voice.PlayOnce(tone);
        float[] heard = game.Listen(1);

        Assert.InRange(heard.Max(MathF.Abs), 0.9f, 0.96f);
        // A sine of height 1 and period 90 climbs at most Tau / 90 a sample; a flattened wave
        // squeezed under the limit would have steeper flanks.
        Assert.InRange(SteepestStep(heard[500..8000]), 0, MathF.Tau / 90);
        Assert.Equal(0.1f, heard[^1], tolerance: 1e-6f);
    });

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0)]
    public void Looping_can_be_changed_while_the_clip_plays(bool loops, float level) => Playtest.Launch((loops, level), static (game, c) =>
    {
        game.PlugInSpeakers();
        // The voice starts with the opposite setting, so the line below is a real change. Half a
        // second of listening then outlasts the 0.1 s clip.
        var voice = new SceneObject().Add(new Voice { Clip = Level(0.5f, 0.1f), Loops = !c.loops, PlaysOnActivation = true });

        voice.Loops = c.loops;

        Assert.Equal((c.level, c.loops), (game.Listen(0.5f)[^1], voice.IsPlaying));
    });

    [Fact]
    public void A_spatial_voice_fades_with_its_distance_from_the_camera() => Playtest.Launch(static game =>
    {
        game.PlugInSpeakers();
        new SceneObject { Position = new(0, 0, 500) }.Add(new Camera());
        var voice = new SceneObject().Add(new Voice { Clip = Level(0.8f), SpatialBlend = 1, Reach = 40, PlaysOnActivation = true });
        Assert.All(game.Listen(0.1f), sample => Assert.Equal(0, sample));

        // The distance drops from 500, beyond the reach, to 20, half of it. The gain there is a
        // quarter, as (1 - 20 / 40)² gives, and 0.8 becomes 0.2.
        voice.Owner.Position = new(0, 0, 520);
        Assert.Equal(0.2f, game.Listen(0.1f)[^1], tolerance: 1e-4f);
    });

    /// <summary>
    /// Needs at least two samples, since Max throws on an empty sequence.
    /// </summary>
    private static float SteepestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
}
