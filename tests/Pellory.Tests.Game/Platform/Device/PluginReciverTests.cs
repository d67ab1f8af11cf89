/*
 * Feeds messages to the receiver through its four callbacks and checks the texts it draws above
 * its buttons. A step comes before the texts are read, so that a frame has drawn the current list.
 */
using Pellory.Game.Platform.Device;
using static Pellory.Tests.Shared.GuiBench;

namespace Pellory.Tests.Game.Platform.Device;

public sealed class PluginReciverTests
{
    private static readonly string[] Buttons = ["SetUp", "RestorePurchases", "ConsumableProd", "Nonconsumable", "Subscription", "Clear"];

    [Fact]
    public void Messages_show_in_the_order_received_and_only_Clear_acts() => Playtest.Launch(static game =>
    {
        Display.Resize(1080, 1920, Display.DotsPerInch);
        PluginReciver receiver = null!;
        game.Open(() => receiver = new SceneObject("Receiver").Add(new PluginReciver()));
        receiver.MessageReceiver("one");
        receiver.ConsumableCallback("two");
        receiver.NonconsumableCallback("three");
        receiver.SubscriptionCallback("four");
        game.Step();
        Assert.Equal(["one", "two", "three", "four", "", .. Buttons], Texts());

        // Changed in the list itself, to prove that the text is read from there when drawn.
        receiver.messages[1] = "deux";
        game.Step();
        Assert.Equal(["one", "deux", "three", "four", "", .. Buttons], Texts());

        // Clicks go by position, so they depend on the display size set above; Clear is at 1050.
        foreach (float y in new[] { 650f, 750, 850, 950 }) game.ClickAt(100, y);
        Assert.Equal(4, receiver.messages.Count);
        game.ClickAt(100, 1050);
        Assert.Empty(receiver.messages);
        game.Step();
        // The empty text before the buttons goes away with the messages.
        Assert.Equal(Buttons, Texts());
    });
}
