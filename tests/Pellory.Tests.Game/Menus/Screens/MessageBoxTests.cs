/*
 * Checks how message boxes queue and answer: a box asked for while another is up waits for its
 * turn, and none calls back more than once. Escape answers for the player, with NO in a yes-or-no
 * box and OK in one with a single button, while Hide closes a box without an answer. The other
 * tests cover a callback that throws, a box built by hand without a slide, and a box still up when
 * the scene is loaded again.
 */
using Pellory.Engine.Input;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Run.LevelData;

namespace Pellory.Tests.Game.Menus.Screens;

public sealed class MessageBoxTests
{
    [Fact]
    public void Dialogs_take_turns_and_each_is_answered_once() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        MenuManager.DisplayChestMenu();
        List<string> answers = [];
        Ask("First", MsgBoxType.YES_NO);
        Ask("Second", MsgBoxType.YES_NO);
        Ask("Third", MsgBoxType.OK);
        Ask("Fourth", MsgBoxType.OK);

        game.WaitForText("First");
        game.Wait(0.4f);
        // A yes-or-no box offers no OK, and the chest screen's Back button behind it is out of
        // reach.
        Assert.False(game.Sees("TITLE") || game.CanTap("OK") || game.CanTap("Back"));
        // Both taps fall on the first box and only Yes counts; the No must not carry over to the
        // second.
        game.Tap("Yes");
        game.Tap("No");

        game.WaitForText("Second");
        game.Press(Key.Escape);
        game.WaitForText("Third");
        MessageBox.Hide();
        game.WaitForText("Fourth");
        game.Press(Key.Escape);
        game.WaitUntil(() => !MessageBox.IsShowingDialog());

        // Third is missing because Hide closed it without calling back. The Escape presses went to
        // the boxes alone, so the chest screen is still open.
        Assert.Equal(["First YES", "Second NO", "Fourth OK"], answers);
        Assert.True(MenuManager.MenuChests.Active && game.CanTap("Back"));

        void Ask(string text, MsgBoxType type) => MessageBox.Show("Title", text, type, answer => answers.Add($"{text} {answer}"));
    });

    [Fact]
    public void A_callback_that_fails_does_not_lock_the_game() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        MessageBox.Show("", "Oops", MsgBoxType.OK, _ => throw new InvalidOperationException());
        game.WaitForText("Oops");
        game.Press(Key.Escape);

        // The callback runs after the press, within this second, so its exception comes up here
        // and not at Press. The box must be down all the same, or later boxes would wait behind
        // it.
        game.ExpectFault(() => game.Wait(1));

        Assert.False(MessageBox.IsShowingDialog());
    });

    [Fact]
    public void A_box_without_a_slide_answers_a_second_after_the_press() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        // Only the cover, the text and the buttons are set. With no slide to wait for, the answer
        // comes after a fixed second.
        var box = new SceneObject("Bare Box");
        box.Add(new MessageBox
        {
            messageBox = new SceneObject("Cover", box),
            mainTextLabel = new SceneObject("Text", box).Add(new Label()),
            buttonYes = new SceneObject("Yes", box).Add(new Button()),
            buttonNo = new SceneObject("No", box).Add(new Button()),
            buttonOk = new SceneObject("OK", box).Add(new Button()),
        });
        List<MsgBoxResponse> answers = [];
        MessageBox.Show("", "Plain", MsgBoxType.OK, answers.Add);
        game.WaitUntil(MessageBox.IsShowingDialog);

        game.Press(Key.Escape);

        Assert.Equal(1, game.WaitUntil(() => answers.Count > 0), 0.05);
        Assert.Equal([MsgBoxResponse.OK], answers);
    });

    [Fact]
    public void A_box_that_is_gone_leaves_the_menu_tick() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        MessageBox.Show("", "Left behind", MsgBoxType.OK);

        // The scene is loaded anew while the box is still up. A menu tick that still held the lost
        // box would log a line ending in "is null" during the steps that follow.
        PLSegmentManager.EditorReset();
        Stage.Load("main");
        game.Step(5);

        Assert.DoesNotContain(game.LogLines, line => line.EndsWith("is null", StringComparison.Ordinal));
    });
}
