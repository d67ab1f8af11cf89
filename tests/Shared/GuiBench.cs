using Pellory.Engine.ImmediateGui;

namespace Pellory.Tests.Shared;

/// <summary>Shows a GUI of a test's making, and aims at it in GUI pixels from the top left.</summary>
internal static class GuiBench
{
    public static void ShowGui(this Playtest game, Action draw) => game.Open(() => new SceneObject("Gui").Add(new Pass { Draw = draw }));

    public static Vector2 At(float x, float y) => new(x, Display.Height - y);

    public static void ClickAt(this Playtest game, float x, float y) => game.TapAt(At(x, y));

    public static IEnumerable<string> Texts() => Gui.DrawList.Commands.ToArray().Where(c => c.Kind == GuiDrawKind.Text).Select(c => c.Text!);

    private sealed class Pass : Component
    {
        public required Action Draw { get; init; }

        protected override void Activated() => Gui.AddPass(Draw);

        protected override void Deactivated() => Gui.RemovePass(Draw);
    }
}
