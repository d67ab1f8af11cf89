/*
 * Drives an iterator of waits as one cooperative sequence. The scheduler asks IsDue in a phase of
 * the frame and then calls Resume, which advances the iterator to its next wait and stores that
 * with the current frame number. Nested sequences run on a stack inside the same routine.
 */
namespace Pellory.Engine.Routines;

/// <summary>The handle of a sequence of steps that was started with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _outerSteps;
    private Wait _wait;
    private long _waitingSinceFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps) => (_owner, _steps) = (owner, steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine where it waits. Called from inside, the current step still runs to its next wait.</summary>
    public void Stop()
    {
        IsRunning = false;
        _owner.Routines?.Remove(this);
    }

    /// <summary>
    /// An AfterTick wait needs a later frame: stored in frame 10, it is first due in frame 11. The
    /// other phases may come due in the same frame.
    /// </summary>
    internal bool IsDue(FramePhase phase) =>
        IsRunning && _wait.Phase == phase && (phase != FramePhase.AfterTick || Clock.Frame > _waitingSinceFrame) && _wait.IsOver;

    internal void Resume()
    {
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            // An exception in a nested sequence ends the outer ones too.
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                if (_outerSteps is { Count: > 0 }) _steps = _outerSteps.Pop();
                else Stop();
            }
            else if (_steps.Current.Subject is IEnumerable<Wait> nested)
            {
                (_outerSteps ??= []).Push(_steps);
                _steps = nested.GetEnumerator();
            }
            else
            {
                (_wait, _waitingSinceFrame) = (_steps.Current, Clock.Frame);
                return;
            }
        }
    }
}
