using Pellory.Editor;
using Pellory.Engine.ImmediateGui;

namespace Pellory.Tests.Editor.Windows;

/// <summary>A controller for the windows to queue their changes with, and the start of its frame that runs them.</summary>
internal static class WindowBench
{
    public static REMain StartController() => REMain.Instance = new SceneObject("Camera").Add(new REMain { EditorSkin = GuiSkin.Dark });

    public static void RunQueued(this REMain main)
    {
        for (int i = main.PendingGUIOperations.Count - 1; i >= 0; i--)
        {
            main.PendingGUIOperations[i]();
            main.PendingGUIOperations.RemoveAt(i);
        }
    }
}
