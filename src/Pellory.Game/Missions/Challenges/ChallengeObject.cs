namespace Pellory.Game.Missions.Challenges;

/// <summary>One row of the challenge list.</summary>
public sealed partial class ChallengeObject : Component
{
    public int id { get; set; }

    public bool completed { get; set; }

    public void SetComplete(bool complete) => completed = complete;

    public void SetStarsWon(int stars) { }
}
