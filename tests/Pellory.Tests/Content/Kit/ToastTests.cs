/*
 * Shows two toasts while the game clock stands still and checks that the second replaces the
 * first, survives a scene load and lets taps through.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;

namespace Pellory.Tests.Content.Kit;

public sealed class ToastTests
{
    [Fact]
    public void The_newest_toast_outlasts_a_scene_load_takes_no_input_and_leaves_while_time_stands_still() => Playtest.Launch(static game =>
    {
        Clock.Scale = 0;
        Toast.Show("First");
        Toast.Show("Second");
        game.Open(() => { });
        game.Wait(1);

        var label = Assert.Single(Stage.FindAll<Label>());
        Assert.Equal("Second", label.Text);
        Assert.InRange(label.Rect.ScreenCentre.Y, 0, Display.Height);
        Assert.All(Stage.FindAll<UIElement>(), element => Assert.True(element.IgnoresInput));
        // The clock's scale is still 0 here, so the toast can only leave by counting unscaled
        // time.
        game.WaitUntil(() => Stage.Roots.Count == 0, withinSeconds: 3);
    });
}
