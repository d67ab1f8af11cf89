using System.Runtime.InteropServices;
using Pellory.Engine.ImmediateGui;

namespace Pellory.Game.Platform.Device;

/// <summary>A debug panel that shows the messages handed to it, with a column of buttons of which only "Clear" acts.</summary>
public sealed class PluginReciver : Component
{
    private const float Margin = 10, LabelHeight = 600;
    private const float ButtonWidth = 300, ButtonHeight = 100, ClearY = 1000;

    private static readonly (string Text, float Y)[] IdleButtons =
        [("SetUp", 500), ("RestorePurchases", 600), ("ConsumableProd", 700), ("Nonconsumable", 800), ("Subscription", 900)];

    private readonly List<string> shown = [];
    private string shownText = "";

    public List<string> messages { get; } = [];

    public void MessageReceiver(string message) => messages.Add(message);

    public void NonconsumableCallback(string message) => messages.Add(message);

    public void ConsumableCallback(string message) => messages.Add(message);

    public void SubscriptionCallback(string message) => messages.Add(message);

    protected override void Activated() => Gui.AddPass(DrawGui);

    protected override void Deactivated() => Gui.RemovePass(DrawGui);

    private void DrawGui()
    {
        Gui.Label(new Rect(Margin, Margin, Display.Width - 2 * Margin, LabelHeight), ShownText());
        foreach (var (text, y) in IdleButtons) Gui.Button(new Rect(Margin, y, ButtonWidth, ButtonHeight), text);
        if (Gui.Button(new Rect(Margin, ClearY, ButtonWidth, ButtonHeight), "Clear")) messages.Clear();
    }

    // Anyone may change the list, so it is compared with what is shown: the text is joined again only when it differs.
    private string ShownText()
    {
        if (CollectionsMarshal.AsSpan(messages).SequenceEqual(CollectionsMarshal.AsSpan(shown))) return shownText;
        shown.Clear();
        shown.AddRange(messages);
        shownText = string.Concat(messages.Select(message => message + "\n"));
        return shownText;
    }
}
