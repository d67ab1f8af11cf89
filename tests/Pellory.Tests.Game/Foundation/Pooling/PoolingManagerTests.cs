/*
 * Checks how the pool hands out and takes back objects, by identity, placement and the count of
 * the manager's children. Each test first adds a PoolingManager to the scene, and then works
 * through its static methods.
 */
using Pellory.Game.Foundation.Pooling;

namespace Pellory.Tests.Game.Foundation.Pooling;

public sealed class PoolingManagerTests
{
    private static readonly Template Coin = new("coin", _ => { });

    [Fact]
    public void A_recycled_object_is_handed_out_once_more_at_its_new_place() => Playtest.Launch(static _ =>
    {
        var manager = new SceneObject().Add(new PoolingManager());
        QVManagedGameObject[] coins = [PoolingManager.Create(Coin), PoolingManager.Create(Coin), PoolingManager.Create(Coin)];
        coins[1].transform.Angles = new(0, 90, 0);
        PoolingManager.Recycle(coins[1]);
        // The second recycling must not list the coin twice, or two later calls to Create would
        // share one object.
        PoolingManager.Recycle(coins[1]);
        Assert.False(coins[1].gameObject.Active);
        Assert.NotSame(coins[1], PoolingManager.Create(new Template("gem", _ => { })));

        var again = PoolingManager.Create(Coin, new(1, 2, 3));

        Assert.Same(coins[1], again);
        Assert.True(again.gameObject.Active);
        Assert.Equal((new(1, 2, 3), Quaternion.Identity), (again.transform.Position, again.transform.Rotation));
        Assert.DoesNotContain(PoolingManager.Create(Coin), coins);
        // Three coins, one gem and one fresh coin make five; the reused coin adds none.
        Assert.Equal(5, manager.Owner.Children.Count);
    });

    [Fact]
    public void An_object_recycled_without_its_wrapper_is_destroyed_and_never_handed_out_again() => Playtest.Launch(static game =>
    {
        new SceneObject().Add(new PoolingManager());
        var coin = PoolingManager.Create(Coin);
        PoolingManager.Recycle(coin.gameObject);
        game.Step();
        // By now the object is destroyed, so recycling its wrapper must not bring it back into the
        // pool. The next Create has to give a live object.
        PoolingManager.Recycle(coin);

        Assert.True(coin.gameObject.IsDestroyed);
        Assert.True(PoolingManager.Create(Coin).gameObject.ActiveInHierarchy);
    });
}
