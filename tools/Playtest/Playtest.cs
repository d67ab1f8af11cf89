using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Pellory.Content;
using Pellory.Desktop.Services;
using Pellory.Engine.Storage;

namespace Pellory.Playtesting;

/// <summary>One launch of the game without a window, played frame by frame.</summary>
/// <remarks>An exception that the engine logs fails it.</remarks>
public sealed partial class Playtest : IDisposable
{
    private const int SettleSeconds = 30;

    private readonly LocalHost _localHost;
    private readonly ConcurrentQueue<LogEntry> _log = [];
    private readonly ConcurrentQueue<Exception> _faults = [];
    private readonly List<Uri> _openedAddresses = [];
    private readonly List<string> _notices = [];

    internal Playtest(string folder, DateTimeOffset now, int seed)
    {
        Calendar = new FakeTimeProvider(now);
        _localHost = new LocalHost(folder, Calendar, seed, new LocalBrowser(OpenAddress, _notices.Add), Hear);
        GameLoop.Start(_localHost.Host);
    }

    /// <summary>Moves with the frames; advance it to let hours pass between two of them.</summary>
    public FakeTimeProvider Calendar { get; }

    /// <summary>How long each frame lasts.</summary>
    public float FrameSeconds { get; set; } = 1f / Clock.DefaultFrameRate;

    /// <summary>Told after each frame how long its logic took and how many bytes it allocated on this thread.</summary>
    public Action<TimeSpan, long>? Stepped { get; set; }

    public IReadOnlyCollection<LogEntry> LogEntries => _log;

    public IEnumerable<string> LogLines => _log.Select(entry => entry.Message);

    /// <summary>Every event of this installation so far, as <c>name key=value ...</c>.</summary>
    public IEnumerable<string> AnalyticsEvents => ReadJournal(LocalAnalytics.FileName);

    public IReadOnlyList<Uri> OpenedAddresses => _openedAddresses;

    /// <summary>What the host has told the player, over the game.</summary>
    public IReadOnlyList<string> Notices => _notices;

    /// <summary>Runs a <c>static</c> lambda on a new installation.</summary>
    public static void Launch(Action<Playtest> script)
    {
        using var installation = new Installation();
        installation.Launch(script);
    }

    public static void Launch<T>(T argument, Action<Playtest, T> script)
    {
        using var installation = new Installation();
        installation.Launch(argument, script);
    }

    /// <summary>Starts the game as the program does, and plays its first frame.</summary>
    public void Boot()
    {
        GameContent.Boot();
        Step();
    }

    /// <summary>Loads a scene of the script's own making, and plays its first frame.</summary>
    public void Open(Action build)
    {
        Stage.Define(new("playtest", build));
        Stage.Load("playtest");
        Step();
    }

    /// <summary>Swaps some of the host's services, for instance for ones that fail. Call it before the first frame.</summary>
    public void Rehost(Func<Host, Host> change) => GameLoop.Start(change(Host.Current));

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(FrameSeconds));
            long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
            GameLoop.Step(FrameSeconds);
            Stepped?.Invoke(Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
            ThrowIfFaulted();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Plays until the condition holds, and returns how many seconds that took.</summary>
    public float WaitUntil(Func<bool> condition, float withinSeconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds >= withinSeconds) throw new PlaytestException($"Still false after {withinSeconds} s: {what}");
            Step();
        }
        return frames * FrameSeconds;
    }

    /// <summary>
    /// Plays until the condition holds, for at most <see cref="SettleSeconds"/> of real time: for what comes from outside the
    /// game, such as a reply. A busy machine steps the game slowly, so the limit is generous; it costs nothing when the
    /// condition comes true.
    /// </summary>
    public void Settle(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        long start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(start) > TimeSpan.FromSeconds(SettleSeconds)) throw new PlaytestException($"Still false after {SettleSeconds} s: {what}");
            Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Closes the game as the window's close button does.</summary>
    public void Quit()
    {
        if (!GameLoop.Quit()) throw new PlaytestException("The preferences could not be written.");
        ThrowIfFaulted();
    }

    /// <summary>Runs <paramref name="act"/>, in which the engine must log an exception, and returns that exception.</summary>
    public Exception ExpectFault(Action act)
    {
        try
        {
            act();
            ThrowIfFaulted();
        }
        catch (PlaytestException failure) when (failure.InnerException is { } fault)
        {
            return fault;
        }
        throw new PlaytestException("No exception was logged.");
    }

    void IDisposable.Dispose()
    {
        Preferences.FinishWriting();
        _localHost.Dispose();
    }

    internal void ThrowIfFaulted()
    {
        if (_faults.TryDequeue(out var fault)) throw new PlaytestException($"The game logged an exception: {fault.Message}", fault);
    }

    private static IEnumerable<string> ReadJournal(string fileName)
    {
        using var file = new FileStream(Path.Combine(Host.Current.DataFolder, fileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(file);
        while (reader.ReadLine() is { } line) yield return line.Split(' ', 3)[2];
    }

    private void Hear(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.Exception is { } fault) _faults.Enqueue(fault);
    }

    private bool OpenAddress(Uri address)
    {
        _openedAddresses.Add(address);
        return true;
    }
}
