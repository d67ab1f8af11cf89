/*
 * Counts how often an EventList<int> raises OnChangeEvent for one change. A case name selects an
 * action, which runs against a fresh three-item list after the counter is attached, so building
 * the list is not counted.
 */
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Tests.Game.Foundation.Utilities;

public sealed class EventListTests
{
    [Theory]
    [InlineData("add", 1)]
    [InlineData("add range", 1)]
    [InlineData("remove", 1)]
    [InlineData("remove an absent item", 1)]
    [InlineData("remove at", 1)]
    [InlineData("remove range", 1)]
    [InlineData("insert", 0)]
    [InlineData("set an element", 0)]
    [InlineData("sort", 0)]
    [InlineData("clear", 0)]
    public void Adding_and_removing_are_announced_once_and_other_changes_not_at_all(string change, int announcements)
    {
        EventList<int> list = [3, 1, 2];
        int heard = 0;
        list.OnChangeEvent += () => heard++;

        // The switch just picks the delegate; nothing changes until act() runs. Removing the
        // absent 9 still expects one announcement, and adding two items in one range expects one,
        // not two. "clear" falls to the last arm.
        Action act = change switch
        {
            "add" => () => list.Add(4),
            "add range" => () => list.AddRange([4, 5]),
            "remove" => () => list.Remove(1),
            "remove an absent item" => () => list.Remove(9),
            "remove at" => () => list.RemoveAt(0),
            "remove range" => () => list.RemoveRange(0, 2),
            "insert" => () => list.Insert(0, 4),
            "set an element" => () => list[0] = 4,
            "sort" => list.Sort,
            _ => list.Clear,
        };
        act();
        Assert.Equal(announcements, heard);
    }
}
