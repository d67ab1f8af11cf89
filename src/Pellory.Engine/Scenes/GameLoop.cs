using Pellory.Engine.Audio;
using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Input;
using Pellory.Engine.Storage;
using Pellory.Engine.UI;

namespace Pellory.Engine.Scenes;

/// <summary>What a host drives: one call for each frame, and one for each thing that happens to its window.</summary>
public static class GameLoop
{
    public static bool HasFocus { get; private set; } = true;

    /// <summary>While the application is paused the game stands still.</summary>
    public static bool IsPaused { get; private set; }

    public static bool QuitRequested { get; private set; }

    public static void Start(Host host)
    {
        Host.Current = host;
        Dice.Seed(host.Seed);
        Preferences.Open(host.Preferences);
    }

    /// <summary>Plays one frame, <paramref name="realSeconds"/> after the last.</summary>
    public static void Step(float realSeconds)
    {
        if (IsPaused) Clock.Idle(realSeconds);
        else PlayFrame(realSeconds);
        Preferences.Commit();
    }

    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus) return;
        HasFocus = focused;
        if (!focused) InputQueue.ReleaseAll();
        Broadcast(component => component.RaiseFocusChanged(focused));
    }

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        Broadcast(component => component.RaisePauseChanged(paused));
        if (paused) Preferences.Flush();
    }

    /// <summary>Asks the host to call <see cref="Quit"/> after this frame.</summary>
    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Pauses, tells the game that it ends, and writes the preferences. False when they could not be written.</summary>
    public static bool Quit()
    {
        SetPaused(true);
        Broadcast(component => component.RaiseQuitting());
        Preferences.Flush();
        Preferences.Commit();
        return Preferences.FinishWriting();
    }

    private static void PlayFrame(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Lines.Clear();
        Voice.AdvanceAll(realSeconds);
        Stage.AdvanceLoad();
        Lifecycle.StartNewcomers();
        MainThread.RunPosted();

        InputQueue.BeginFrame();
        UIInput.Dispatch();
        while (Clock.TakeFixedStep()) Scheduler.Resume(FramePhase.FixedStep);
        Lifecycle.StartNewcomers();
        Lifecycle.Tick();
        Scheduler.Resume(FramePhase.AfterTick);

        Lifecycle.StartNewcomers();
        Lifecycle.LateTick();
        Gui.Run();
        Scheduler.Resume(FramePhase.EndOfFrame);
        Lifecycle.DestroyDoomed();
    }

    private static void Broadcast(Action<Component> raise)
    {
        foreach (var component in Stage.FindAll<Component>().Order(Component.StepOrder))
        {
            if (component.IsLive) raise(component);
        }
    }
}
