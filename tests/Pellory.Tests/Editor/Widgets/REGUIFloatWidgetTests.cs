/*
 * Checks when the text typed into a float field becomes its value. OnDraw returns the value on
 * each pass and GetValue reads it between passes; both must hold the old number while the field
 * has focus and change when a click elsewhere or Return ends the editing. Text that gives no
 * finite number leaves the old value.
 */
using System.Globalization;
using Pellory.Editor.Widgets;
using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Input;
using static Pellory.Tests.Shared.GuiBench;

namespace Pellory.Tests.Editor.Widgets;

public sealed class REGUIFloatWidgetTests
{
    /// <summary>
    /// The start value is 2, so an expected 2 means the text was refused: 1e39, for one, is beyond
    /// the largest float, about 3.4e38. Under de-DE both the point and the comma are read as the
    /// decimal sign.
    /// </summary>
    [Theory]
    [InlineData("en-US", "0.45", 0.45f)]
    [InlineData("de-DE", "0.45", 0.45f)]
    [InlineData("de-DE", "0,45", 0.45f)]
    [InlineData("en-US", "-12", -12f)]
    [InlineData("en-US", "NaN", 2f)]
    [InlineData("en-US", "Infinity", 2f)]
    [InlineData("en-US", "-Infinity", 2f)]
    [InlineData("en-US", "1e39", 2f)]
    [InlineData("en-US", "fast", 2f)]
    public void Typed_text_stays_in_the_field_and_becomes_the_value_when_the_field_lets_go(string culture, string typed, float expected) =>
        Playtest.Launch((culture, typed, expected), static (game, c) =>
        {
            CultureInfo.CurrentCulture = new(c.culture);
            var widget = new REGUIFloatWidget("Speed", 2);
            float value = 0;
            game.ShowGui(() =>
            {
                Gui.BeginArea(new Rect(10, 10, 200, 40));
                value = widget.OnDraw();
                Gui.EndArea();
            });

            game.Retype("2", c.typed);
            Assert.Equal((2f, 2f), (value, widget.GetValue()));
            Assert.Contains(c.typed, Texts());
            game.ClickAt(300, 300);
            Assert.Equal((c.expected, c.expected), (value, widget.GetValue()));
            // The field keeps the typed text even when it was refused, so "fast" stays visible
            // beside a value of 2.
            Assert.Contains(c.typed, Texts());
        });

    [Fact]
    public void Return_ends_the_editing_and_the_typing_survives_a_caller_that_sets_the_value_on_every_frame() => Playtest.Launch(static game =>
    {
        var widget = new REGUIFloatWidget("Length", 8);
        float stored = 8;
        game.ShowGui(() =>
        {
            widget.SetValue(stored); // as an inspector refreshes its fields from its record
            Gui.BeginArea(new Rect(10, 10, 200, 40));
            stored = widget.OnDraw();
            Gui.EndArea();
        });

        game.Retype("8", "0.4");
        // SetValue(8) ran in the passes between "0.4" and "5"; had it rewritten the text, the
        // field would not read "0.45".
        game.Type("5");
        Assert.Equal(8f, stored);
        Assert.Contains("0.45", Texts());
        game.Press(Key.Return);
        Assert.False(Gui.HasTextFocus);
        Assert.Equal(0.45f, stored);
        game.Type("7");
        game.Step();
        Assert.Equal(0.45f, stored);
        Assert.Contains("Length:", Texts());
    });
}
