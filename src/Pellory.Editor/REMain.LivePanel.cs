namespace Pellory.Editor;

// The panel of a device: "Download", then the testing speed and "Play!".
public sealed partial class REMain
{
    private void DrawLiveDevicePanel() { }
}
