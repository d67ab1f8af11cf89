/*
 * Checks how choosing an object in the hierarchy changes the selection, starting each time with A
 * selected. A plain choice replaces the selection, while control toggles the chosen object: A
 * drops out, B joins A. Both objects write their gains and losses to one shared list, so the order
 * of the calls is checked too.
 */
using Pellory.Editor.SceneObjects;
using Pellory.Engine.Input;
using Pellory.Tests.Editor.Windows;

namespace Pellory.Tests.Editor;

public sealed class REMainSelectionTests
{
    [Theory]
    [InlineData("A", false, "A", "")]
    [InlineData("A", true, "", "A lost")]
    [InlineData("B", true, "A B", "B gained")]
    [InlineData("B", false, "B", "A lost, B gained")]
    public void A_choice_with_or_without_control_keeps_adds_replaces_or_unselects(string chosen, bool control, string selected, string told) =>
        Playtest.Launch((chosen, control, selected, told), static (game, c) =>
        {
            var main = WindowBench.StartController();
            List<string> heard = [];
            Named a = new("A", heard), b = new("B", heard);
            main.SetSelectedHeirarchyObject(a);
            // Drops the gain that the setup gave A, so that only the choice under test is
            // compared.
            heard.Clear();

            if (c.control) InputQueue.KeyDown(Key.LeftControl);
            // The key is queued input, so a frame has to pass before it counts as held.
            game.Step();
            main.SetSelectedHeirarchyObject(c.chosen == "A" ? a : b);
            InputQueue.KeyUp(Key.LeftControl);

            Assert.Equal(c.selected, string.Join(" ", new[] { a, b }.Where(main.IsObjectSelected).Select(obj => obj.Name)));
            Assert.Equal(c.told, string.Join(", ", heard));
            Assert.True(a._Selected == main.IsObjectSelected(a) && b._Selected == main.IsObjectSelected(b));
        });

    /// <summary>An editor object that tells when it gains or loses the focus of the hierarchy.</summary>
    private sealed class Named(string name, List<string> heard) : REBaseInstance
    {
        public string Name => name;

        public override void _OnGainedFocusInHeirarchy() => heard.Add(name + " gained");

        public override void _OnLostFocusInHeirarchy() => heard.Add(name + " lost");
    }
}
