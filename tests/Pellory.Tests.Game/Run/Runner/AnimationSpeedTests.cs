/*
 * Checks that a pause brings the cat's clips to speed 0 and that play restores the speed each clip
 * had, not a common one. A forced kill must then leave no destroyed entry in the controller's
 * static pause list.
 */
using Pellory.Engine.Animation;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Runner;

namespace Pellory.Tests.Game.Run.Runner;

public sealed class AnimationSpeedTests
{
    [Fact]
    public void A_pause_freezes_the_cat_and_gives_each_clip_its_own_speed_back() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        game.Wait(1);
        var clips = Courses.Cat.playerTransform.Require<ClipPlayer>().States;
        // Copied now, because the pause overwrites the speeds in place.
        float[] speeds = [.. clips.Select(clip => clip.Speed)];

        TempData.GameState = GameState.Pause;
        game.Step(2);
        Assert.All(clips, clip => Assert.Equal(0, clip.Speed));

        TempData.GameState = GameState.Playing;
        game.Step();
        Assert.Equal(speeds, clips.Select(clip => clip.Speed));

        Courses.Cat.KillPlayer(forceDeath: true);
        game.Step();
        Assert.DoesNotContain(AnimationSpeedController.AnimationPauseList, entry => entry.IsDestroyed);
    });
}
