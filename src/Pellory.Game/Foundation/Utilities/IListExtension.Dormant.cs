/*
 * Leaves the random choices to Dice, and shuffles in place by swapping from the end down.
 */
namespace Pellory.Game.Foundation.Utilities;

/// <summary>Fills lists, draws from them and shuffles them.</summary>
public static class IListExtension
{
    public static T[] CreateArrayWithDefault<T>(int length, T value) => [.. Enumerable.Repeat(value, length)];

    public static T GetRandom<T>(this IList<T> list) => list[Dice.Index(list.Count)];

    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            // Counting last itself lets an item stay put; otherwise some orders could never come
            // up.
            int other = Dice.Index(last + 1);
            (list[last], list[other]) = (list[other], list[last]);
        }
    }
}
