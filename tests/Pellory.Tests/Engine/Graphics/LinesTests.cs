/*
 * Checks the list of line ends that drawing builds up, and when it is emptied. Lines.All holds two
 * entries for each line, in the order drawn.
 */
using Pellory.Tests.Engine.Scenes;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Tests.Engine.Graphics;

public sealed class LinesTests
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void A_strip_joins_each_point_to_the_next() => Playtest.Launch(static _ =>
    {
        // A single point has no next one and adds nothing; three points make two lines, with the
        // middle point entered twice.
        Lines.DrawStrip([V(0, 0, 0)], Red);
        Lines.DrawStrip([V(0, 0, 0), V(1, 0, 0), V(1, 1, 0)], Red);
        Lines.Draw(V(5, 0, 0), V(5, 0, 5), Color.White);

        Assert.Equal(
            [new(V(0, 0, 0), Red), new(V(1, 0, 0), Red), new(V(1, 0, 0), Red), new(V(1, 1, 0), Red),
                new(V(5, 0, 0), Color.White), new(V(5, 0, 5), Color.White)],
            Lines.All.ToArray());
    });

    [Fact]
    public void Lines_drawn_in_a_frame_stay_until_the_next_one_begins() => Playtest.Launch(static game =>
    {
        new SceneObject("Grid").Add(new Witness([])
        {
            During = step =>
            {
                // Drawing in one named step only gives one line a frame, and the frame number in x
                // tells which frame it came from.
                if (step == "LateTick") Lines.Draw(V(Clock.Frame, 0, 0), V(Clock.Frame, 1, 0), Red);
            },
        });
        // Drawn before the first step, this line must be gone once frame 1 has begun.
        Lines.Draw(V(-1, 0, 0), V(-1, 1, 0), Red);

        foreach (int frame in (int[])[1, 2, 3])
        {
            game.Step();
            Assert.Equal([new(V(frame, 0, 0), Red), new(V(frame, 1, 0), Red)], Lines.All.ToArray());
        }

        GameLoop.SetPaused(true);
        // A paused step begins no new frame, so both ends of frame 3's line stay.
        game.Step();
        Assert.Equal(2, Lines.All.Length);
    });
}
