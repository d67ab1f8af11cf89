using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Runner;

namespace Pellory.Playtesting;

// How soon the cat answers a key, on an empty road.
internal static partial class BenchCommand
{
    private const int EmptyTiles = 8;
    private const int FramesToGiveUp = 30;

    private static readonly Key[] Swipes = [Key.Left, Key.Right, Key.Right, Key.Left];

    private static List<Figure> MeasureInput() => Launch(EmptyTiles, static (game, tiles) =>
    {
        PrepareAsTheProgram();
        game.StartLevelTrials();
        game.RunOnto([.. Enumerable.Repeat(QVTile.StraightEmpty, tiles)], GameConstants.MinSpeed);
        int most = Swipes.Max(key => FramesToMove(game, key));
        Hand(new Figure("input_frames", most, 1, "0"));
    });

    // As the window does, the key goes into the queue and the frames run after it.
    private static int FramesToMove(Playtest game, Key key)
    {
        var cat = PlayerController.Instance;
        game.WaitUntil(() => cat.playerMovement.m_tilt == cat.playerMovement.m_TargetTilt);
        float x = cat.playerTransform.Position.X;
        InputQueue.KeyDown(key);
        InputQueue.KeyUp(key);
        int frames = 0;
        while (frames < FramesToGiveUp && cat.playerTransform.Position.X == x)
        {
            game.Step();
            frames++;
        }
        return frames;
    }
}
