using System.Globalization;

namespace Pellory.Playtesting;

/// <summary>What the <c>soak</c> command has played so far, over all its launches.</summary>
internal sealed class SoakTally
{
    public double GameSeconds { get; private set; }

    public int Launches { get; private set; }

    public int Inputs { get; private set; }

    public int Kills { get; private set; }

    public int ClockJumps { get; set; }

    public void Add(SoakReport report)
    {
        GameSeconds += report.GameSeconds;
        Launches++;
        Inputs += report.Inputs;
        ClockJumps += report.ClockJumps;
        if (!report.Quit && report.Fault is null) Kills++;
    }

    /// <param name="elapsed">The real time that the game minutes took, when the whole soak ran.</param>
    public string Summary(TimeSpan? elapsed)
    {
        string pace = elapsed is { } real
            ? $" in {real.TotalMinutes:0.0} real minutes, {GameSeconds / real.TotalSeconds:0.0} game minutes a real minute"
            : "";
        return string.Create(CultureInfo.InvariantCulture,
            $"Played {GameSeconds / 60:0.0} game minutes{pace}: {Launches} launches, {Inputs} inputs, {Kills} kills, {ClockJumps} clock jumps.");
    }
}
