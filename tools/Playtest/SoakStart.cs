namespace Pellory.Playtesting;

/// <summary>How a launch of the <c>soak</c> command begins.</summary>
internal enum SoakStart
{
    /// <summary>On a fresh installation, as a player who has never played.</summary>
    NewPlayer,

    /// <summary>On a fresh installation, as a returning player with many coins and gems.</summary>
    RichPlayer,

    /// <summary>Again on the installation that the last launch played.</summary>
    Relaunch,
}
