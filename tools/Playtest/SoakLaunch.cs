namespace Pellory.Playtesting;

/// <summary>What one launch of the <c>soak</c> command is to play, and what the launches before it left to check against.</summary>
/// <param name="Seed">Picks this launch's inputs.</param>
/// <param name="Seconds">Of game time, before the launch ends.</param>
/// <param name="Start">How the launch begins.</param>
/// <param name="Quits">Whether it ends by quitting, or is killed.</param>
/// <param name="ReturnsHome">Whether it must end on the main menu.</param>
internal sealed record SoakLaunch(int Seed, float Seconds, SoakStart Start, bool Quits, bool ReturnsHome)
{
    /// <summary>The balances at the end of the last launch on this installation, if any.</summary>
    public long[]? Balances { get; init; }

    /// <summary>The dates on which the daily reward was paid on this installation.</summary>
    public List<DateTime> ClaimDays { get; init; } = [];

    public List<string> RecentInputs { get; init; } = [];
}
