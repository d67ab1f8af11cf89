/*
 * Checks the life of a Singleton through a small subclass, Keeper, which records each run of its
 * Constructor hook. The tests follow the instance from being claimed or found, through being made
 * on demand, to being refused once the game has quit. Keeper.Instance is static, so each test
 * launches its own game.
 */
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Tests.Game.Foundation.Utilities;

public sealed class SingletonTests
{
    [Fact]
    public void The_first_copy_becomes_the_instance_and_a_second_destroys_itself() => Playtest.Launch(static game =>
    {
        var first = new SceneObject("first").Add(new Keeper { Door = "front" });
        var second = new SceneObject("second").Add(new Keeper { Door = "back" });
        first.Create();
        game.Step();

        Assert.Same(first, Keeper.Instance);
        Assert.Equal([KeeperName], first.ConstructedAs);
        Assert.True(second.Owner.IsDestroyed);
        // The rejected copy must go without its Constructor hook having run, so setup placed there
        // happens for the real instance only.
        Assert.Empty(second.ConstructedAs);
    });

    [Fact]
    public void An_instance_is_found_in_a_scene_that_is_not_yet_created() => Playtest.Launch(static game =>
    {
        game.Open(() =>
        {
            new SceneObject { Active = false }.Add(new Keeper { Door = "front" });
            // Reading Instance here finds an object that is inactive and still being built. Its
            // Door shows that it is this one and not a newly made one.
            Assert.Equal("front", Keeper.Instance.Door);
        });
        Assert.Equal([KeeperName], Keeper.Instance.ConstructedAs);
    });

    [Fact]
    public void A_missing_instance_is_made_until_the_game_quits() => Playtest.Launch(static game =>
    {
        Keeper.Instance.Owner.DestroyNow();
        // This check comes before the next read of Instance, because that read makes a new object.
        Assert.False(Keeper.InstanceExists);
        var next = Keeper.Instance;
        Assert.Equal([KeeperName], next.ConstructedAs);

        game.Quit();
        next.Owner.DestroyNow();
        Assert.Null(Keeper.Instance);
    });

    // The part of the full name after its last dot: a nested type keeps the name of the type around it.
    private const string KeeperName = "SingletonTests+Keeper";

    private sealed class Keeper : Singleton<Keeper>
    {
        public required string Door { get; init; }

        /// <summary>
        /// A list rather than a flag, so that a second run of the hook would show as a second
        /// entry.
        /// </summary>
        public List<string> ConstructedAs { get; } = [];

        protected override void Constructor() => ConstructedAs.Add(Owner.Name);
    }
}
