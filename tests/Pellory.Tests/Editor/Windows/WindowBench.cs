using Pellory.Editor;
using Pellory.Engine.ImmediateGui;

namespace Pellory.Tests.Editor.Windows;

/// <summary>A controller for the windows to queue their changes with.</summary>
internal static class WindowBench
{
    public static REMain StartController() => REMain.Instance = new SceneObject("Camera").Add(new REMain { EditorSkin = GuiSkin.Dark });
}
