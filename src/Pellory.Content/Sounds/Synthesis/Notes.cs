namespace Pellory.Content.Sounds.Synthesis;

/// <summary>Turns the names of notes into frequencies.</summary>
internal static class Notes
{
    private const string Scale = "C.D.EF.G.A.B";
    private const int ConcertA = 4 * 12 + 9;

    /// <summary>For a name such as "A4" or "F#5".</summary>
    public static float Hertz(string note) => Hertz(Semitone(note) + 12 * (note[^1] - '0'));

    /// <summary>For a number of semitones above the C of octave 0.</summary>
    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - ConcertA) / 12f);

    /// <summary>How far above C the note or chord of this name lies.</summary>
    public static int Semitone(string name) => Scale.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0);
}
