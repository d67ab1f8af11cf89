/*
 * Checks the timing of the cat's speech bubble, where a countdown started by one call can outlive
 * the text it was started for. The tests show one text, replace or hide it before its time is up,
 * and then watch both the visible words and the completion callback.
 */
using Pellory.Game.Rewards.House;

namespace Pellory.Tests.Game.Rewards.House;

public sealed class SpeechBubbleTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_message_cancels_the_last_countdown_and_a_hint_does_not(bool isHint) => Playtest.Launch(isHint, static (game, isHint) =>
    {
        game.StartAsReturningPlayer();
        bool isDone = false;
        // The bubble closes after 2 seconds and the callback follows 0.5 later, at 2.5. The checks
        // fall at about 2.2 and 2.7 seconds: a hint is closed by this old countdown and isDone
        // turns true, while a message stays and isDone remains false.
        SpeechBubble.Show("First", flipped: false, deactivationTimer: 2, () => isDone = true, onCompleteDelay: 0.5f);
        game.Wait(1);

        if (isHint) SpeechBubble.Show("Second", "A hint", flipped: true);
        else SpeechBubble.Show("Second", flipped: true, SpeechBubble.Stays);
        game.Step();
        Assert.Equal((false, true), (game.Sees("First"), game.Sees("Second")));
        var bubble = Stage.Find<SpeechBubble>()!;
        // The bubble is flipped here, but its words must not be mirrored.
        if (isHint) Assert.Equal(1, MathF.Sign(bubble.speechBubbleTitle.Owner.WorldScale.X));
        else Assert.Equal(Vector3.One, bubble.speechBubbleMessage.Owner.LocalScale);

        game.Wait(1.2f);
        Assert.Equal((!isHint, false), (game.Sees("Second"), isDone));
        game.Wait(0.5f);
        Assert.Equal(isHint, isDone);
    });

    [Fact]
    public void Hiding_puts_the_placeholders_back_and_leaves_a_countdown_running() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        bool isDone = false;
        SpeechBubble.Show("Hello", flipped: true, deactivationTimer: 1, () => isDone = true);
        SpeechBubble.Hide();
        game.Step();

        var bubble = Stage.Find<SpeechBubble>()!;
        Assert.Equal(("Title", "Description", "Message"), (bubble.speechBubbleTitle.Text, bubble.speechBubbleDescription.Text, bubble.speechBubbleMessage.Text));
        Assert.False(game.Sees("Message") || bubble.speechBubbleMessage.Owner.ActiveInHierarchy);
        // Just past the 1 second countdown, which Hide did not stop.
        game.Wait(1.1f);
        Assert.True(isDone);
    });
}
