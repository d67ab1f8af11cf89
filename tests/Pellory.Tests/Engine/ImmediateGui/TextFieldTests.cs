/*
 * Replays clicks and keys against a GUI callback to check how text fields take, keep and give up
 * the keyboard. The callback draws the fields and stores what they return in captured locals, so
 * an assertion sees what the latest frame left there. One test edits a number that its caller
 * keeps reformatting, the other moves focus between two named fields.
 */
using System.Globalization;
using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Input;

namespace Pellory.Tests.Engine.ImmediateGui;

public sealed class TextFieldTests
{
    [Fact]
    public void A_field_takes_the_keys_on_a_click_and_keeps_its_own_text_until_it_gives_them_up() => Playtest.Launch(static game =>
    {
        float value = 1;
        string shown = "";
        List<string> commits = [];
        game.ShowGui(() =>
        {
            // The caller writes its value back each frame, as an inspector does.
            shown = Gui.TextField(new Rect(10, 10, 120, 24), value.ToString(CultureInfo.InvariantCulture));
            // The field must not take the caller's number back while it is edited: after Backspace
            // the text is "", parsing fails and value stays 1, and "0." gives 0, which would
            // return as "0".
            if (float.TryParse(shown, CultureInfo.InvariantCulture, out float typed)) value = typed;
            if (Gui.LastCommitted) commits.Add(shown);
        });
        void Keys(params Key[] keys)
        {
            foreach (var key in keys) game.Press(key);
        }

        game.ClickAt(125, 20);
        Assert.True(Gui.HasTextFocus && Keyboard.TakesText);
        Keys(Key.Backspace);
        game.Type("0.");
        Assert.Equal(("0.", 0f), (shown, value));
        game.Type("45");
        Assert.Equal(("0.45", 0.45f), (shown, value));
        Keys(Key.Home);
        game.Type("1");
        // Delete turns "10.45" into "1.45" and the two Lefts put the caret behind the point; 9
        // then gives "1.945", and Right with Backspace removes the 4.
        Keys(Key.Delete, Key.End, Key.Left, Key.Left);
        game.Type("9");
        Keys(Key.Right, Key.Backspace);
        Assert.Equal(("1.95", 1.95f), (shown, value));
        Assert.Empty(commits);

        Keys(Key.Return);
        Assert.False(Gui.HasTextFocus || Keyboard.TakesText);
        // Return has given up the keys, so this 7 is lost, as is the 3 typed after the click
        // outside.
        game.Type("7");
        game.ClickAt(125, 20);
        game.Type("5");
        game.ClickAt(300, 300);
        game.Type("3");
        Assert.Equal(["1.95", "1.955"], commits);
        Assert.Equal("1.955", shown);
        Assert.False(Gui.HasTextFocus);
    });

    [Fact]
    public void A_press_on_another_field_moves_the_keys_and_a_name_tells_which_field_has_them() => Playtest.Launch(static game =>
    {
        string[] texts = ["a", "b"];
        string focused = "";
        game.ShowGui(() =>
        {
            Gui.BeginArea(new Rect(0, 0, 200, 100));
            for (int i = 0; i < texts.Length; i++)
            {
                Gui.SetNextName("Field" + i);
                texts[i] = Gui.TextField(texts[i]);
            }
            focused = Gui.FocusedName;
            Gui.EndArea();
        });

        game.ClickAt(190, 10);
        game.Type("1");
        game.ClickAt(190, 36);
        game.Type("2");
        Assert.Equal(["a1", "b2"], texts);
        Assert.Equal("Field1", focused);
    });
}
