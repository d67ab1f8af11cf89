namespace Pellory.Editor;

// The desktop interface: the toolbox, the workspace hierarchy, the inspectors, the warnings, the windows and the status.
public sealed partial class REMain
{
    private void DrawDesktopInterface() { }
}
