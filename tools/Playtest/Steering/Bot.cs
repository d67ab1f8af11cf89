using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Runner;
using Pellory.Game.Run.Track;

namespace Pellory.Playtesting.Steering;

/// <summary>Plays a run with the arrow keys, going for coins and pickups.</summary>
/// <remarks>It swipes five times a second at most.</remarks>
public sealed class Bot(Playtest game)
{
    private readonly View _view = new();
    private readonly Planner _planner = new();

    public void Play(float seconds)
    {
        double end = Clock.Time + seconds;
        PlayUntil(() => Clock.Time >= end, seconds + 1);
    }

    /// <summary>Fails if the cat crashes first.</summary>
    public void PlayUntil(Func<bool> condition, float withinSeconds = 60)
    {
        for (double end = Clock.Time + withinSeconds; !condition(); PlayBeat())
        {
            if (Clock.Time > end) throw new PlaytestException($"The bot was still playing after {withinSeconds} s.");
        }
    }

    /// <summary>Plays until the cat has left the last of the cells behind.</summary>
    public void Cross(IReadOnlyList<stCell> cells)
    {
        var beyond = cells[^1].GetNextCell()!;
        PlayUntil(() => beyond.Visited);
    }

    private static string Whereabouts()
    {
        var cell = TempData.PlayerCurrentCell!;
        var at = PlayerController.Instance.playerTransform.Position - cell.CellPosition;
        return $"at {at:0.0} on \"{cell.TileDefinition?.Name}\", after \"{cell.Previous?.TileDefinition?.Name}\"";
    }

    private void PlayBeat()
    {
        double end = Clock.Time + Planner.BeatSeconds - game.FrameSeconds / 2;
        _view.Look();
        if (_planner.Choose(_view) is { } swipe) game.Press(swipe);
        while (Clock.Time < end) game.Step();
        if (PlayerController.Instance.currentPlayerState == PlayerState.Dead)
        {
            throw new PlaytestException($"The bot crashed {Whereabouts()}, at speed {_view.Speed:0.00}.");
        }
    }
}
