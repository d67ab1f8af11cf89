/*
 * Ties recordings to names: each entry joins a clip, made by handing a recording method to
 * Tape.Clip, with its volume and the way it is played. Tuned, Varied, Loop and Family are
 * shorthands that build entries, and "with" adds the exceptions. The list then feeds Clips and
 * WarmUps, which add the obstacles' loops, and Manager, which turns every entry into a Sound with
 * a source of its own. The order of the entries carries through to all of them.
 */
using Pellory.Content.Sounds.Music;
using Pellory.Content.Sounds.Synthesis;
using Pellory.Engine.Audio;
using Pellory.Game.Foundation.Audio;

namespace Pellory.Content.Sounds;

/// <summary>Every sound that the game plays by name.</summary>
/// <remarks>The clips are all equally loud; the volumes here are the mix.</remarks>
public static class SoundTable
{
    /// <summary>
    /// The seconds are given apart from the recording, so a longer recording calls for a longer
    /// clip here: the yowl's spit ends at 0.62 + 0.38 = 1 second, within its 1.05. The music takes
    /// its length from the band instead, and its recording makes a new Band, because a band's bar
    /// counter only runs forward.
    /// </summary>
    private static readonly Entry[] Entries =
    [
        Loop(AudioManager.MusicName, Band.Seconds, 0.7f, tape => new Band(tape).Perform()) with { PlaysOnStart = true },

        Tuned("Menu Forward", 0.25f, 0.6f, MenuSounds.Forward),
        Tuned("Menu Back", 0.25f, 0.6f, MenuSounds.Back) with { IsSingle = true },
        Tuned("Equip", 0.6f, 0.7f, MenuSounds.Equip),
        Tuned("Item Gain", 1.1f, 0.75f, MenuSounds.ItemGain),
        Tuned("Buy IAP", 1.5f, 0.8f, MenuSounds.Purchase),
        Tuned("Token Collection", 1, 0.7f, MenuSounds.CoinsPouring),
        Tuned("Mission", 1.4f, 0.85f, MenuSounds.Mission) with { IsSingle = true },
        Tuned("Open Gift 1", 1.3f, 0.8f, tape => MenuSounds.OpenGift(tape, "C6 E6 G6 E6 C7")),
        Tuned("Open Gift 2", 1.3f, 0.8f, tape => MenuSounds.OpenGift(tape, "G5 C6 D6 E6 G6")),
        Tuned("Chest", 6.7f, 1, MenuSounds.Chest) with { IsSingle = true },
        Tuned("Countdown", 0.4f, 0.75f, MenuSounds.Countdown),
        Tuned("Countdown Go", 0.9f, 0.85f, MenuSounds.Go),
        Tuned("Save Me Countdown", 3.9f, 0.7f, MenuSounds.LastChance) with { IsSingle = true },

        Tuned(AudioManager.CoinName, 0.38f, 0.45f, PickupSounds.Coin),
        Tuned("Letter", 0.95f, 0.7f, PickupSounds.Letter),
        Tuned("Power Up", 1.1f, 0.8f, PickupSounds.PowerUp),
        Tuned("Resurrect", 1.7f, 0.85f, PickupSounds.Revive),
        Loop("Shield", PickupSounds.ShieldSeconds, 0.2f, PickupSounds.Shield),
        // A run can end without stopping these two, so they fade by themselves.
        Tuned("Magnet", PickupSounds.FadingSeconds, 0.4f, PickupSounds.Magnet) with { IsSingle = true },
        Tuned("Boost", PickupSounds.FadingSeconds, 0.5f, PickupSounds.Boost) with { IsSingle = true },

        .. Family("Jump", 0.26f, 0.55f, MoveSounds.Jump, 290, 330, 370),
        .. Family("Landing", 0.22f, 0.4f, MoveSounds.Landing, 125, 140, 160),
        .. Family("Spring Pad", 0.65f, 0.75f, MoveSounds.Spring, 150, 175, 200),
        .. Family("Change Lane", 0.2f, 0.45f, MoveSounds.ChangeLane, 600, 720, 860),
        Varied("Slide", 0.62f, 0.55f, MoveSounds.Slide),
        Varied("Zoom", 1, 0.75f, MoveSounds.Zoom),

        Varied("Meow", 0.85f, 0.8f, AnimalSounds.Meow) with { IsSingle = true },
        Varied("Meow Angry", 1.05f, 0.8f, AnimalSounds.Yowl) with { IsSingle = true },
        Varied("Mouse Laugh", 0.95f, 0.55f, AnimalSounds.Snicker) with { IsSingle = true },
        Varied("Mouse Coin", 0.18f, 0.4f, AnimalSounds.Nibble),

        .. Family("Crash - Metal", 1.1f, 1, CrashSounds.Metal, 310, 395),
        .. Family("Crash - Wood", 0.75f, 1, CrashSounds.Wood, 220, 285),
        .. Family("Crash - Bunting", 0.8f, 1, CrashSounds.Bunting, 130, 165),
        Varied("Crash - Pond", 1.15f, 1, CrashSounds.Pond),
        Varied("Crash - Hydrant", 1.3f, 0.9f, CrashSounds.Hydrant),
        Varied("Crash - Birds", 1.15f, 0.9f, CrashSounds.Birds),
    ];

    /// <summary>The named clips, the slowest to make first, and then the obstacles' loops.</summary>
    public static IEnumerable<SoundClip> Clips => Entries.Select(entry => entry.Clip).Concat(IdleLoops.All);

    /// <summary>
    /// Binds each clip's own WarmUp without calling it; the work happens when the caller invokes
    /// the action.
    /// </summary>
    public static IEnumerable<Action> WarmUps => Clips.Select(clip => (Action)clip.WarmUp);

    /// <summary>The audio manager, with a voice for each sound.</summary>
    public static Template Manager { get; } = new(nameof(AudioManager), static root =>
    {
        var manager = root.Add(new AudioManager { sounds = [.. Entries.Select(entry => entry.ToSound())] });
        foreach (var (index, sound) in manager.sounds.Index())
        {
            // Must come before the volume is set, which relies on audioSource being there. The
            // index is the sound's place in the array, and so follows the order of Entries.
            manager.CreateSource(index);
            // Y is the top of the sound's volume range, the figure given in the table.
            sound.audioSource!.Volume = sound.audioVolume.Y;
        }
    });

    /// <summary>Always the same, so that it stays in tune with the music.</summary>
    private static Entry Tuned(string name, float seconds, float volume, Action<Tape> record) =>
        new(Tape.Clip(name, seconds, loops: false, record), volume);

    /// <summary>A little different at each play, so that it does not tire the ear.</summary>
    private static Entry Varied(string name, float seconds, float volume, Action<Tape> record) =>
        Tuned(name, seconds, volume, record) with { Spread = 0.06f };

    /// <summary>
    /// Looping is stated twice, once for the tape that makes the clip and once for the Sound that
    /// plays it; the two must agree.
    /// </summary>
    private static Entry Loop(string name, float seconds, float volume, Action<Tape> record) =>
        new(Tape.Clip(name, seconds, loops: true, record), volume, Loops: true);

    /// <summary>One sound for each pitch, numbered from 1.</summary>
    private static IEnumerable<Entry> Family(string stem, float seconds, float volume, Action<Tape, float> record, params int[] pitches) =>
        pitches.Select((hertz, index) => Varied($"{stem} {index + 1}", seconds, volume, tape => record(tape, hertz)));

    /// <summary>
    /// Spread is a share of the pitch and, doubled, of the volume; at 0 both ranges shrink to a
    /// single value.
    /// </summary>
    private sealed record Entry(
        SoundClip Clip, float Volume, float Spread = 0, bool Loops = false, bool PlaysOnStart = false, bool IsSingle = false)
    {
        /// <summary>
        /// With a volume of 0.8 and a spread of 0.06, the volume runs from 0.704 to 0.8 and the
        /// pitch from 0.94 to 1.06. The spread only lowers the volume, so the table's figure is the
        /// loudest, while the pitch varies both ways.
        /// </summary>
        public Sound ToSound() => new()
        {
            name = Clip.Name,
            clip = Clip,
            audioVolume = new(Volume * (1 - 2 * Spread), Volume),
            audioPitch = new(1 - Spread, 1 + Spread),
            loop = Loops,
            playOnStart = PlaysOnStart,
            singleSource = IsSingle,
        };
    }
}
