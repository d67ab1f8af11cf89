namespace Pellory.Game.Foundation.Utilities;

/// <summary>Draws one item by weight.</summary>
public static class GetRandomFromWeightedList
{
    /// <summary>The first item, when nothing has any weight.</summary>
    public static T GetRandomItem<T>(IReadOnlyList<T> list) where T : WeightedInterface => GetItemAt(list, Dice.Range(0, GetTotalWeight(list)));

    /// <summary>The item that a roll from 0 to the total weight falls on; a roll of the whole total falls on the first.</summary>
    public static T GetItemAt<T>(IReadOnlyList<T> list, float roll) where T : WeightedInterface
    {
        foreach (var item in list)
        {
            if (roll < item.Chance) return item;
            roll -= item.Chance;
        }
        return list[0];
    }

    public static float GetTotalWeight<T>(IReadOnlyList<T> list) where T : WeightedInterface => list.Sum(item => item.Chance);
}
