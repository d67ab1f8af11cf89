using Pellory.Editor.Windows;
using Pellory.Game.Run.LevelData;

namespace Pellory.Editor;

// The start of each frame, and the capture of the engine's log.
public sealed partial class REMain
{
    public const int MaxDebugLogs = 5000;

    private static bool s_CapturesLog;
    private static int s_MainThreadId;

    /// <summary>Set when a test run starts, and never cleared; the game's loaders read the editor's texts while it holds.</summary>
    public static bool IsInTestingMode
    {
        get => EditorTest.IsInTestingMode;
        internal set => EditorTest.IsInTestingMode = value;
    }

    /// <summary>
    /// Runs the queued actions newest first, each removed once it has run; one that fails is logged with its stack trace and
    /// dropped. An action queued meanwhile waits for the next frame.
    /// </summary>
    public void RunPendingGUIOperations()
    {
        if (IsInTestingMode) return;
        for (int i = PendingGUIOperations.Count - 1; i >= 0; i--)
        {
            var action = PendingGUIOperations[i];
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Error(exception.ToString());
            }
            PendingGUIOperations.RemoveAt(i);
        }
    }

    /// <summary>Stores one line of the engine's log, opening the log window on an error, and keeps the newest lines.</summary>
    public static void DebugLogCallback(string message, string stackTrace, LogLevel type)
    {
        DebugLogs.Add(new(type, type == LogLevel.Exception ? message + "\n" + stackTrace : message));
        if (type is LogLevel.Error or LogLevel.Exception && Instance.Exists()) BaseWindow.GetWindow<DebugLogWindow>().Open();
        if (DebugLogs.Count > MaxDebugLogs) DebugLogs.RemoveRange(0, DebugLogs.Count - MaxDebugLogs);
    }

    private static void CaptureLog()
    {
        if (s_CapturesLog) return;
        s_CapturesLog = true;
        s_MainThreadId = Environment.CurrentManagedThreadId;
        Log.Written += static entry =>
        {
            // Any thread may log; the list and the windows belong to the main one.
            string stackTrace = entry.Exception?.StackTrace ?? "";
            if (Environment.CurrentManagedThreadId == s_MainThreadId) DebugLogCallback(entry.Message, stackTrace, entry.Level);
            else MainThread.Post(() => DebugLogCallback(entry.Message, stackTrace, entry.Level));
        };
    }
}
