/*
 * Checks the game's sounds from three sides: the samples of the clips, the names by which the code
 * asks for them, and the mix that reaches the speakers. Scene tests first instantiate the sound
 * manager, on which AudioManager's look-ups rely. SoundCalls needs no scene: it reads names out of
 * the compiled assemblies through CalledWith, and those names are then looked up in a running
 * game. Size and Decibels measure peak and loudness for the checks.
 */
using System.Reflection;
using Pellory.Content.Sounds;
using Pellory.Engine.Audio;
using Pellory.Game.Foundation.Audio;

namespace Pellory.Tests.Content.Sounds;

public sealed class SoundTableTests
{
    [Fact]
    public void Every_clip_is_evenly_loud_does_not_clip_and_has_clean_ends_or_no_seam() => Playtest.Launch(static game =>
    {
        game.Open(() => SoundTable.Manager.Instantiate());
        Assert.Equal(48, AudioManager.Instance.sounds.Count);
        // The warm-ups run side by side and are finished before the samples are read.
        Parallel.Invoke([.. SoundTable.WarmUps]);

        Assert.All(SoundTable.Clips, static clip =>
        {
            var samples = clip.Samples.ToArray();
            // The highest peak: at least 0.2, so that the clip is not faint, and at most 0.9,
            // short of full scale at 1.
            Assert.InRange(samples.Max(Size), 0.2f, 0.9f);
            // Loudness is judged by the loudest tenth of a second, so a short sound with a long,
            // quiet tail is not marked down for the tail.
            Assert.InRange(samples.Chunk(SoundClip.SampleRate / 10).Max(Decibels), -19, -12);
            Assert.InRange(samples.Average(sample => sample.X), -0.005f, 0.005f);

            // Sizes cannot be negative, so a sum of 0 means that the first and last samples are
            // both silent. Clips that loop, or that have no entry in the manager, are checked for
            // a seam instead.
            if (AudioManager.GetSound(clip.Name) is { loop: false }) Assert.Equal(0, Size(samples[0]) + Size(samples[^1]));
            else AssertSeamless(samples);
        });
    });

    [Fact]
    public void The_music_starts_with_the_scene_is_over_a_minute_long_and_goes_round() => Playtest.Launch(static game =>
    {
        game.Open(() => SoundTable.Manager.Instantiate());
        var music = AudioManager.GetSound(AudioManager.MusicName)!;
        Assert.InRange(music.clip!.Seconds, 60, 100);

        // As long as the longest music allowed above, so the end has been reached whatever its
        // length within that range.
        game.Wait(100);

        Assert.Equal((true, 1), (music.IsPlaying, music.audioSource!.Pitch));
    });

    [Fact]
    public void Every_name_that_the_game_plays_has_its_sound_and_no_sound_is_left_over() => Playtest.Launch(static game =>
    {
        game.Open(() => SoundTable.Manager.Instantiate());
        string[] single =
        [
            "Menu Back", "Menu Forward", "Item Gain", "Equip", "Buy IAP", "Token Collection", "Coin Collection", "Chest", "Mission",
            "Letter", "Power Up", "Shield", "Magnet", "Boost", "Zoom", "Slide", "Resurrect", "Save Me Countdown", "Meow", "Meow Angry",
            "Mouse Laugh", "Mouse Coin", "Crash - Pond", "Crash - Hydrant", "Crash - Birds", "Game Music", "Countdown", "Countdown Go",
        ];
        (string Stem, int Variants)[] families =
        [
            ("Jump", 3), ("Landing", 3), ("Spring Pad", 3), ("Change Lane", 3), ("Crash - Metal", 2), ("Open Gift", 2),
            ("Crash - Wood", 2), ("Crash - Bunting", 2),
        ];
        // A family such as ("Jump", 3) becomes "Jump 1", "Jump 2" and "Jump 3". The 28 single
        // names and 20 variants make up the 48 sounds.
        string[] names = [.. single, .. families.SelectMany(f => Enumerable.Range(1, f.Variants).Select(number => $"{f.Stem} {number}"))];

        Assert.All(names, name => Assert.Equal(name, AudioManager.GetSound(name)?.name));
        // Comparing the sorted lists whole also catches a sound too many or a name used twice.
        Assert.Equal(names.Order(), AudioManager.Instance.sounds.Select(sound => sound.name).Order());
    });

    [Fact]
    public void Every_sound_that_the_code_names_exists()
    {
        var calls = SoundCalls().ToArray();
        // A null name is a call that could not be read. Listing the callers shows where to look
        // when this fails.
        Assert.Empty(calls.Where(call => call.Name is null).Select(call => $"{call.Caller.DeclaringType}.{call.Caller.Name}"));
        string[] names = [.. calls.Select(call => call.Name!).Where(name => name != "None").Distinct()];
        // Guards against a reader that finds too little, as the check below would pass on an empty
        // list.
        Assert.InRange(names.Length, 40, int.MaxValue);

        Playtest.Launch(names, static (game, names) =>
        {
            game.Open(() => SoundTable.Manager.Instantiate());
            Assert.All(names, name => Assert.Equal(name, AudioManager.GetSound(name)?.name));
        });
    }

    [Theory]
    [InlineData("Motor")]
    [InlineData("Birds")]
    [InlineData("Rolling")]
    [InlineData("Water")]
    public void An_obstacle_at_the_camera_plays_under_the_music_and_three_in_step_stay_clear_of_the_limiter(string name) =>
        Playtest.Launch(name, static (game, name) =>
        {
            game.PlugInSpeakers();
            game.Open(static () =>
            {
                SoundTable.Manager.Instantiate();
                new SceneObject().Add(new Camera());
            });
            var music = AudioManager.GetSound(AudioManager.MusicName)!.audioSource!;
            // Measured before the voices exist, as the yardstick for the last check.
            float musicAlone = Decibels(game.Listen(4));
            var loop = IdleLoops.All.Single(clip => clip.Name == name);

            var voices = Enumerable.Range(0, 3).Select(_ => new SceneObject().Add(IdleLoops.VoiceOf(loop))).ToArray();
            Array.ForEach(voices, static voice => voice.Play());
            // Leaves out the first 4410 values, so that the start of the voices does not count.
            // The three then play together over the music.
            Assert.InRange(game.Listen(2)[4410..].Max(MathF.Abs), 0, 0.9f);

            // With the music muted and two voices stopped, a single loop is left to measure. It
            // must lie at least 3 dB under the music, yet above -60 dB, so that it is heard at
            // all.
            music.IsMuted = true;
            Array.ForEach(voices[1..], static voice => voice.Stop());
            Assert.InRange(Decibels(game.Listen(2)[4410..]), -60, musicAlone - 3);
        });

    /// <summary>Each name that the code hands to the sounds, or null where that is not a literal, a constant or a choice of them.</summary>
    private static IEnumerable<(MethodBase Caller, string? Name)> SoundCalls()
    {
        string[] byName = ["PlaySound", "StopSound", "PauseSound", "IsPlaying", "GetSound"];
        // PlayVariant takes a stem and a count, not a full name, so its calls are read apart and
        // expanded by Variants.
        var family = typeof(AudioManager).GetMethod(nameof(AudioManager.PlayVariant))!;
        Assembly[] code = [typeof(AudioManager).Assembly, typeof(SoundTable).Assembly];

        var calls = code.SelectMany(assembly => byName
            .SelectMany(method => CalledWith.Literals(assembly, typeof(AudioManager).GetMethod(method)!))
            .Select(call => (call.Caller, Name: call.Text))
            .Concat(CalledWith.Literals(assembly, family).SelectMany(call => Variants(call.Caller, call.Text, call.Number))));

        // The manager's own members hand on the name that they were given, and their callers are read in their place.
        return calls.Where(call => call.Name is not null || !IsWithin(call.Caller.DeclaringType, typeof(AudioManager)));

        // An unreadable stem or count gives one entry with a null name, so that the call is
        // reported and not lost.
        static IEnumerable<(MethodBase Caller, string? Name)> Variants(MethodBase caller, string? stem, int? count) => stem is null || count is null
            ? [(caller, null)]
            : Enumerable.Range(1, count.Value).Select(number => (caller, (string?)$"{stem} {number}"));

        // Climbs through the enclosing types, because lambdas and iterators are compiled into
        // types nested in the one that holds them.
        static bool IsWithin(Type? type, Type outer) => type is not null && (type == outer || IsWithin(type.DeclaringType, outer));
    }

    // The step from the end to the start is no steeper than its neighbours.
    private static void AssertSeamless(Vector2[] samples)
    {
        static float SteepestStep(Vector2[] stretch) => stretch.Zip(stretch[1..], (a, b) => Size(a - b)).Max();
        // The yardstick is the steepest step among the last 20 samples and the first 4, so a
        // lively waveform may have a larger step at its seam than a calm one.
        float usualStep = MathF.Max(SteepestStep(samples[^20..]), SteepestStep(samples[..4]));
        // The added 1e-4 lets near-silent ends pass, where the usual step is close to 0.
        Assert.InRange(Size(samples[0] - samples[^1]), 0, 1.5f * usualStep + 1e-4f);
    }

    private static float Size(Vector2 sample) => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));

    /// <summary>
    /// Ten times the logarithm of the mean square: a steady 1 gives 0 dB, a steady 0.5 about -6 dB.
    /// Pure silence gives negative infinity and so fails a range.
    /// </summary>
    private static float Decibels(float[] heard) => 10 * MathF.Log10(heard.Average(sample => sample * sample));

    /// <summary>
    /// Halving the squared length averages the two channels, so (1, 1) also counts as 0 dB.
    /// </summary>
    private static float Decibels(Vector2[] moment) => 10 * MathF.Log10(moment.Average(sample => sample.LengthSquared() / 2));
}
