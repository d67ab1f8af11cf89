/*
 * Checks that tweens start from where the object stands, by sampling its position or scale part of
 * the way through a run and again after its end.
 */
using Pellory.Engine.Animation;

namespace Pellory.Tests.Engine.Animation;

public sealed class TweenTests
{
    [Fact]
    public void A_new_move_takes_over_from_the_old_and_lets_go_when_it_arrives() => Playtest.Launch(static game =>
    {
        var arrow = new SceneObject();
        arrow.TweenPosition(new(8, 0, 0), 1, Ease.Out);
        game.Wait(0.5f);
        // Easing out covers 1 - (1 - 0.5)² = 0.75 of the way at half time, and 0.75 of 8 is 6.
        Assert.Equal(6, arrow.LocalPosition.X, 0.001f);

        // The new move runs from 6 to 2, so it is at 4 half way.
        arrow.TweenPosition(new(2, 0, 0), 0.2f);
        game.Wait(0.1f);
        Assert.Equal(4, arrow.LocalPosition.X, 0.001f);
        game.Wait(0.2f);
        Assert.Equal(2, arrow.LocalPosition.X);

        // A position set by hand stays only if neither tween still writes to it.
        arrow.LocalPosition = Vector3.Zero;
        game.Step();
        Assert.Equal(Vector3.Zero, arrow.LocalPosition);
    });

    [Fact]
    public void A_two_ended_tween_waits_to_be_played_and_turns_back_from_where_it_is() => Playtest.Launch(static game =>
    {
        var icon = new SceneObject();
        var tween = icon.Add(new ScaleTween { From = Vector3.One, To = new(3) });
        game.Wait(1);
        tween.PlayForward();
        game.Wait(0.75f);
        // 0.75 s forwards and 0.25 s back leave the tween half way, at scale 2.
        tween.PlayBackward();
        game.Wait(0.25f);
        Assert.Equal(2, icon.LocalScale.X, 0.001f);
        game.Wait(1);
        Assert.Equal(Vector3.One, icon.LocalScale);
    });
}
