/*
 * Exposes two flags as read-only properties; HideHelmet clears one without touching the helmet
 * object.
 */
namespace Pellory.Game.Run.Runner;

public sealed partial class MagnetController
{
    private bool isActive;
    private bool isMagnetActive;

    public bool IsActive => isActive;

    public bool IsMagnetActive => isMagnetActive;

    public void HideHelmet() => isActive = false;
}
