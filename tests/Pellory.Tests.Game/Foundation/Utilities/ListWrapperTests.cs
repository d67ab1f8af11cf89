/*
 * Checks that ListWrapper survives System.Text.Json with its list under the exact member name
 * list.
 */
using System.Text.Json;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Tests.Game.Foundation.Utilities;

public sealed class ListWrapperTests
{
    [Fact]
    public void A_list_is_carried_as_the_member_list_and_comes_back_whole()
    {
        string json = JsonSerializer.Serialize(new ListWrapper<int> { list = [3, 1] });
        Assert.Equal("{\"list\":[3,1]}", json);
        Assert.Equal([3, 1], JsonSerializer.Deserialize<ListWrapper<int>>(json)!.list);
        // When the member is absent the list is empty, not null.
        Assert.Empty(JsonSerializer.Deserialize<ListWrapper<int>>("{}")!.list);
    }
}
