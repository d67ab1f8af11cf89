/*
 * Exercises the static helpers of Generic: text formatting, enumeration order, work on child
 * objects, frame time, component lookup and object dumps. The helpers that touch scene objects,
 * the clock or the log run inside Playtest.Launch, and game.Step moves time on where a result
 * depends on frames.
 */
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Tests.Game.Foundation.Utilities;

public sealed class GenericTests
{
    /// <summary>
    /// 90000 seconds are 25 hours, shown as one day and one hour. The day part appears when needed,
    /// and a fraction takes seven digits.
    /// </summary>
    [Theory]
    [InlineData(3661, "01:01:01")]
    [InlineData(90000, "1.01:00:00")]
    [InlineData(-1.5, "-00:00:01.5000000")]
    [InlineData(59.25, "00:00:59.2500000")]
    public void Seconds_are_shown_as_days_hours_minutes_and_seconds(double seconds, string text) =>
        Assert.Equal(text, Generic.SecondsToTimeFormat(seconds));

    /// <summary>
    /// The pair of backslash and slash becomes a slash, and other backslashes stay. In the second
    /// case the backslash next to the slash goes and the one before it remains.
    /// </summary>
    [Theory]
    [InlineData(@"https:\/\/cats.example\/a.png", "https://cats.example/a.png")]
    [InlineData(@"C:\cats\\/a", @"C:\cats\/a")]
    public void Escaped_slashes_lose_their_backslash(string url, string fixedUrl) => Assert.Equal(fixedUrl, Generic.FixURL(url));

    /// <summary>
    /// As an unsigned byte Back would be 255 and sort last, so the values have to be compared with
    /// their sign.
    /// </summary>
    [Fact]
    public void Enumeration_values_come_in_ascending_order_negative_ones_first() =>
        Assert.Equal([Step.Back, Step.Still, Step.Forward], Generic.GetEnumValues<Step>());

    [Fact]
    public void Children_are_put_on_a_layer_and_destroyed_at_the_end_of_the_frame() => Playtest.Launch(static game =>
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent);
        var grandchild = new SceneObject("grandchild", child);
        var sibling = new SceneObject("sibling", parent);

        Generic.SetLayer(parent, 5);
        // The layer goes to direct children alone; the parent and the grandchild keep 0.
        Assert.Equal((0, 5, 0, 5), (parent.Layer, child.Layer, grandchild.Layer, sibling.Layer));

        Generic.DestroyChildren(parent);
        // Destruction is deferred: the child still exists until the frame has been stepped, so
        // callers may meet it in between.
        Assert.True(child.Exists());
        game.Step();
        Assert.Equal((true, false, false), (parent.Exists(), child.Exists(), sibling.Exists()));

        // A null parent is logged and does not throw.
        Generic.DestroyChildren(null);
        Assert.Contains("QVUtils:/ DestroyChildren [transform == null]", game.LogLines);
    });

    [Fact]
    public void Frame_time_is_read_as_game_time_physics_step_or_real_time() => Playtest.Launch(static game =>
    {
        // Half speed separates the modes: mode 0 shrinks with the scale, whereas mode 2 still
        // gives the full frame time.
        Clock.Scale = 0.5f;
        game.Step(2);
        Assert.Equal(game.FrameSeconds * 0.5f, Generic.GetDT(0), 1e-6f);
        Assert.Equal(Clock.FixedDelta, Generic.GetDT(1));
        Assert.Equal(game.FrameSeconds, Generic.GetDT(2), 1e-6f);
    });

    [Fact]
    public void A_component_is_looked_up_only_while_the_member_is_unset() => Playtest.Launch(static _ =>
    {
        var holder = new SceneObject().Add(new Rotate());
        Rotate? member = null;
        // The lookup both returns the component and stores it in the member by reference.
        Assert.Same(holder, Generic.GetComponentOfType(holder, ref member));
        Assert.Same(holder, member);

        var other = new SceneObject().Add(new Rotate());
        // The member is already set, so holder is not consulted and the result is other.
        Assert.Same(other, Generic.GetComponentOfType(holder, ref other));
    });

    [Fact]
    public void An_object_is_dumped_property_by_property_then_field_by_field() => Playtest.Launch(static game =>
    {
        Generic.PrintObject(new Crate { Count = 2 });
        // A list has an indexer, a property that cannot be read without an argument. The dump has
        // to get past it without throwing and still print Count.
        Generic.PrintObject(new List<int> { 1 });

        Assert.Equal(
            ["Contents of type Crate:\n", "Count: 2", "Label: hats"],
            game.LogLines.SkipWhile(line => line != "Contents of type Crate:\n").Take(3));
        Assert.Contains("Count: 1", game.LogLines);
    });

    private enum Step : sbyte
    {
        Still = 0,
        Forward = 1,
        Back = -1,
    }

    /// <summary>
    /// Lid has no getter. Properties are printed before fields, so the expected lines, with Label
    /// straight after Count, show that it is skipped.
    /// </summary>
    private sealed class Crate
    {
        public string Label = "hats";

        public int Count { get; init; }

        public string Lid { set => Label = value; }
    }
}
