/*
 * Draws the status panel for DrawDesktopInterface and reports whether the pointer is over it,
 * which makes the next frame ignore the wheel and scene clicks there. Each pass sizes the panel
 * from the current skin and places the face at the left with the text lines beside it. The lines
 * come from one array, refilled in place when a snapshot of the shown values differs from the
 * last. Started calls LoadFacePicture before it adds the GUI pass.
 */
using System.Globalization;
using Pellory.Editor.Backend;
using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;

namespace Pellory.Editor;

// The status panel in the bottom left corner, beside the toolbox: the mascot, the build, the camera, the grid, the speeds and the back end.
public sealed partial class REMain
{
    public const string OswysFacePath = "Editor/Art/OswyFace";

    private const float StatusWidth = 500;
    /// <summary>
    /// Must match the length of m_StatusTexts, since the panel's height is worked out from it.
    /// </summary>
    private const float StatusLines = 7;
    private const float FaceSide = 72;
    private const float StatusPadding = 8;

    private static readonly Color DownloadingColor = Color.Hex(0x7FB2FF);

    private readonly string[] m_StatusTexts = new string[7];
    private StatusValues? m_StatusShown;
    private GuiStyle? m_DownloadingStyle;

    /// <summary>The mascot's face, shown in the status panel.</summary>
    public Texture? m_OswysFace { get; private set; }

    /// <summary>Where the face was drawn in the last pass, on the screen.</summary>
    public Rect m_OswysFaceRect { get; private set; }

    public void LoadFacePicture() => m_OswysFace = Assets.Load<Texture>(OswysFacePath);

    /// <returns>Whether the pointer is over the panel.</returns>
    private bool DrawStatus()
    {
        float lineHeight = Gui.Skin.Label.Height, spacing = Gui.Skin.Spacing;
        // Seven lines have six gaps: with lines of 20 and a spacing of 4, 140 + 24 + 16 gives 180.
        float height = StatusLines * lineHeight + (StatusLines - 1) * spacing + 2 * StatusPadding;
        var panel = new Rect(RESettings.ToolboxWidth + PanelMargin, Display.Height - height - PanelMargin, StatusWidth, height);
        Gui.Box(panel);
        // Set even without a texture, because the text column is placed from its right edge.
        m_OswysFaceRect = new(panel.X + StatusPadding, panel.Y + StatusPadding, FaceSide, FaceSide);
        if (m_OswysFace is { } face) Gui.DrawTexture(m_OswysFaceRect, face);

        var texts = StatusTexts();
        float left = m_OswysFaceRect.XMax + StatusPadding;
        // The text gets what the face and three paddings leave of the width: 500 - 72 - 24 = 404.
        Gui.BeginArea(new Rect(left, panel.Y + StatusPadding, panel.XMax - left - StatusPadding, height - 2 * StatusPadding));
        Gui.BeginHorizontal();
        Gui.Label(texts[0], RESettings.LabelSelectedStyle);
        // Shares the first row with the title, so a download adds no eighth line to the fixed
        // height.
        if (REDataStore.IsDownloadingNewData) Gui.Label("Downloading", m_DownloadingStyle ??= RESettings.LabelSelectedStyle with { Text = DownloadingColor });
        Gui.EndHorizontal();
        for (int i = 1; i < texts.Length; i++) Gui.Label(texts[i]);
        Gui.EndArea();
        return PointerIn(panel);
    }

    // The texts are made again only when a value that they show has changed.
    private string[] StatusTexts()
    {
        // A changing value shown below must be part of this snapshot, or its line stays old until
        // another value changes.
        var values = new StatusValues(
            m_CameraZoom, m_CameraHeight, RESettings.Gridstep, GameConstants.MinSpeed, GameConstants.MaxSpeed, TestingSpeed,
            REDataStore.RequestsInProgress, m_HasEverDownloaded, m_LastUpdateTime);
        // Null before the first pass, which equals no snapshot, so the array is filled before it
        // is first returned.
        if (m_StatusShown == values) return m_StatusTexts;
        m_StatusShown = values;
        var invariant = CultureInfo.InvariantCulture;
        m_StatusTexts[0] = "Run Edit - " + Host.ProductName;
        m_StatusTexts[1] = "Build: " + Host.Version;
        m_StatusTexts[2] = "Cam Zoom: " + values.Zoom.ToString("N2", invariant) + "   /   Cam Height: " + values.Height.ToString("N2", invariant);
        m_StatusTexts[3] = "Grid Size: " + values.Grid.ToString("N1", invariant);
        m_StatusTexts[4] = "Testing Speeds: Min[" + values.MinSpeed.ToString("N3", invariant) + "] / Max[" + values.MaxSpeed.ToString("N3", invariant)
            + "] / Current[" + values.Speed.ToString("N3", invariant) + "]";
        m_StatusTexts[5] = "Requests In Progress: " + values.Requests;
        m_StatusTexts[6] = "Last Update: " + (values.HasDownloaded ? values.LastUpdate.ToString("yyyy-MM-dd HH:mm:ss", invariant) : "No data downloaded");
        return m_StatusTexts;
    }

    /// <summary>
    /// A record struct compares field by field, which lets one == stand for nine checks without
    /// allocating.
    /// </summary>
    private readonly record struct StatusValues(
        float Zoom, float Height, float Grid, float MinSpeed, float MaxSpeed, float Speed, int Requests, bool HasDownloaded, DateTime LastUpdate);
}
