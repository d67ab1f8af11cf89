/*
 * Draws the panel shown in place of the desktop interface, in one of three states tested in order:
 * a download is running, nothing has been downloaded yet, or data is there and a test can start.
 * The buttons only queue their work, which Step runs on a later frame, outside the drawing. The
 * two text helpers keep their last string and format again only when the value behind it changes.
 */
using System.Globalization;
using Pellory.Editor.Backend;
using Pellory.Engine.ImmediateGui;
using Pellory.Game.Foundation.State;

namespace Pellory.Editor;

// The panel of a device: "Download", then the testing speed and "Play!".
public sealed partial class REMain
{
    private const float SpeedBarThumb = 0.1f;

    /// <summary>
    /// NaN is unequal to every number, so the first speed above the minimum is sure to build the
    /// text.
    /// </summary>
    private float m_ShownSpeed = float.NaN;
    private string m_SpeedText = "";
    private DateTime m_ShownUpdateTime;
    private string m_PlayText = "";

    /// <summary>Chosen on the live panel or with the speed keys.</summary>
    public static float TestingSpeed { get; set; } = GameConstants.MinSpeed;

    /// <summary>The speed bar stands at its minimum.</summary>
    public static bool IsIncrementingSpeed { get; set; }

    private void DrawLiveDevicePanel()
    {
        if (REDataStore.IsDownloadingNewData)
        {
            REUtility.Label("Downloading"); // outlined, so that it reads over the sky
            return;
        }
        float w = Display.Width, h = Display.Height;
        if (!m_HasEverDownloaded)
        {
            if (Gui.Button(new Rect(0, 0, w, h), "Download")) PendingGUIOperations.Add(REDataStore.Instance.Load);
            return;
        }
        // The upper end is raised by the thumb's length, so that MaxSpeed stays within reach
        // although the thumb takes up part of the bar.
        TestingSpeed = Gui.HorizontalScrollbar(
            new Rect(0.2f * w, 0.2f * h, 0.6f * w, 0.3f * h), TestingSpeed, SpeedBarThumb, GameConstants.MinSpeed, GameConstants.MaxSpeed + SpeedBarThumb);
        Gui.Label(new Rect(0.2f * w, 0.3f * h, 0.6f * w, 0.3f * h), SpeedText());
        int half = Display.Height / 2;
        if (Gui.Button(new Rect(0, half, w, half), PlayText())) PendingGUIOperations.Add(StartTest);
    }

    private string SpeedText()
    {
        // Written as a negation, so a NaN speed counts as incrementing too.
        IsIncrementingSpeed = !(TestingSpeed > GameConstants.MinSpeed);
        if (IsIncrementingSpeed) return "Speed: Incrementing";
        if (TestingSpeed != m_ShownSpeed) (m_ShownSpeed, m_SpeedText) = (TestingSpeed, "Speed: " + TestingSpeed.ToString("N3", CultureInfo.CurrentCulture));
        return m_SpeedText;
    }

    private string PlayText()
    {
        // The empty check covers the first call, when both times may still hold the same default.
        if (m_PlayText.Length == 0 || m_LastUpdateTime != m_ShownUpdateTime)
        {
            (m_ShownUpdateTime, m_PlayText) = (m_LastUpdateTime, "Play! " + m_LastUpdateTime.ToString(CultureInfo.CurrentCulture));
        }
        return m_PlayText;
    }
}
