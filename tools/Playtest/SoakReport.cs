namespace Pellory.Playtesting;

/// <summary>What one launch of the <c>soak</c> command played, and the fault that ended it, if one did.</summary>
internal sealed class SoakReport
{
    public double GameSeconds { get; set; }

    public int Inputs { get; set; }

    public int ClockJumps { get; set; }

    public string? Fault { get; set; }

    /// <summary>Whether the launch ended by quitting, and not like a kill.</summary>
    public bool Quit { get; set; }

    public long[]? Balances { get; set; }

    public List<DateTime> ClaimDays { get; set; } = [];

    public List<string> RecentInputs { get; set; } = [];
}
