namespace Pellory.Game.Missions;

/// <summary>How the prizes of a drawn list of challenges grow from one to the next.</summary>
internal static class PrizeGrowth
{
    /// <summary>What a coin prize may grow by, each as likely.</summary>
    public static readonly int[] CoinSteps = [75, 100, 125];

    /// <summary>A value halfway between two whole numbers goes to the even one.</summary>
    public static int Whole(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
