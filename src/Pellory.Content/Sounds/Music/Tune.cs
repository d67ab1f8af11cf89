/*
 * Holds the score as data for Band to read: grooves for the accompaniment, passages of chords and
 * melody, and the sections that join the two with instruments. Verse and Chorus have six bars, and
 * each section built on them adds its own two-bar ending to make eight. Sections must stay below
 * the fields it uses, as static initialisers run from top to bottom.
 */
using static Pellory.Content.Sounds.Synthesis.Instruments;

namespace Pellory.Content.Sounds.Music;

/// <summary>The score of the game's music: forty bars in C major whose last leads back into the first.</summary>
internal static class Tune
{
    /// <summary>
    /// Band derives its step, its bar and the length of the whole recording from this number.
    /// </summary>
    public const float BeatsPerMinute = 140;

    /// <summary>
    /// Bass and strum are read at all eight steps, so a shorter string would throw; a shorter drum
    /// pattern just rests.
    /// </summary>
    private static readonly Groove Trot = new(Kick: "X...X...", Snare: "..X...X.", HiHat: "xXxXxXxX", Bass: "1..15.85", Strum: ".X.x.X.x");
    private static readonly Groove Gallop = new("X..xX...", "..X...X.", "xXxXxXxX", "1-.1.581", "X.xX.xXx", HasStrings: true);
    private static readonly Groove Tiptoe = new("X.....x.", "....x...", "x.xxx.xx", "1-...5-.", "..x...x.", HasStrings: true);

    private static readonly (string, string)[] Verse =
    [
        ("C", "E5 G5 .  G5 A5 G5 E5 C5"),
        ("Am", "E5 -  .  C5 A4 -  .  ."),
        ("F", "F5 A5 .  A5 C6 A5 F5 A5"),
        ("G", "G5 -  .  D5 G5 -  .  ."),
        ("C", "E5 G5 .  G5 A5 G5 E5 G5"),
        ("Am", "C6 -  .  B5 A5 -  E5 ."),
    ];

    private static readonly (string, string)[] Chorus =
    [
        ("F", "A5 -  -  C6 -  -  A5 G5"),
        ("G", "B5 -  -  D6 -  -  B5 A5"),
        ("Em", "G5 -  -  B5 -  -  G5 E5"),
        ("Am", "A5 -  -  -  .  E5 A5 G5"),
        ("Dm", "F5 -  -  A5 -  -  F5 E5"),
        ("G", "D5 -  -  G5 -  -  A5 B5"),
    ];

    /// <summary>
    /// The chord "D" is major, so its third is the F sharp of the melody; as "Dm" it would clash.
    /// </summary>
    private static readonly (string, string)[] Bridge =
    [
        ("Am", "A4 .  C5 E5 .  C5 E5 ."),
        ("Em", "G5 .  E5 B4 -  -  .  ."),
        ("F", "A4 .  C5 F5 .  C5 F5 ."),
        ("C", "G5 .  E5 C5 -  -  .  ."),
        ("Dm", "D5 .  F5 A5 .  F5 A5 ."),
        ("Am", "C6 .  A5 E5 -  -  .  ."),
        ("D", "F#5 . A5 D6 .  C6 A5 F#5"),
        ("G", "G5 -  .  G5 D5 E5 F5 G5"),
    ];

    public static IReadOnlyList<Section> Sections { get; } =
    [
        new([.. Verse, ("Dm", "F5 A5 . F5 E5 D5 . C5"), ("G", "D5 - - . G4 A4 B4 D5")], Trot, Marimba),
        new([.. Verse, ("F G", "A5 F5 . A5 G5 . B4 D5"), ("C", "C5 - - . . E5 F5 G5")], Trot, Whistle, Marimba),
        new([.. Chorus, ("C", "C6 - G5 E5 G5 - C6 D6"), ("E", "B5 - - - G#5 - E5 .")], Gallop, Reed, Bell),
        new(Bridge, Tiptoe, Bell),
        new([.. Chorus, ("C Am", "C6 - G5 E5 A5 - E5 C5"), ("Dm G", "D5 - F5 - G5 . D5 .")], Gallop, Brass, Whistle),
    ];
}
