/*
 * Checks that BarkOnFrame logs how far its clip has got, as a fraction of the clip's length, and
 * that a second player without that take logs nothing.
 */
using System.Globalization;
using Pellory.Engine.Animation;
using Pellory.Game.Menus.Motion;

namespace Pellory.Tests.Game.Menus.Motion;

public sealed class BarkOnFrameTests
{
    [Fact]
    public void How_far_the_take_has_got_is_logged_every_frame_and_a_player_without_it_stays_quiet() => Playtest.Launch(static game =>
    {
        game.Open(() => { });
        var dancer = new SceneObject("Dancer");
        var take = dancer.Add(new ClipPlayer(new Clip("Take 001", 2, ClipWrap.Loop)) { DefaultClip = "Take 001" });
        dancer.Add(new BarkOnFrame { anim = take, framesToBarkOn = [3, 7] });
        var idler = new SceneObject("Idler");
        idler.Add(new BarkOnFrame { anim = idler.Add(new ClipPlayer(new Clip("Idle", 1, ClipWrap.Loop))) });

        game.Wait(1);
        // One second into a two-second take is 0.5.
        Assert.Equal(0.5, double.Parse(game.LogLines.Last(), CultureInfo.InvariantCulture), 0.02);
        // A second at 60 frames gives about 60 lines; the idler logging too would double that.
        Assert.InRange(game.LogLines.Count(), 55, 62);
    });
}
