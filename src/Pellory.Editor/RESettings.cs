using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Input;

namespace Pellory.Editor;

/// <summary>The level editor's layout sizes, camera and movement speeds, triangle limits, grid, colours and shared styles.</summary>
public static partial class RESettings
{
    public const float HierarchyWidth = 240;
    public const float InspectorWidth = 270;
    public const float InspectorHeight = 800;
    public const float HeirarchyTabSize = 20;
    public const float ToolboxWidth = 75;
    public const float WindowHeaderHeight = 32;
    public const float ExplorerWidth = 270;
    public const float ExplorerHeight = 400;
    public const float DialogWidth = 400;
    public const float DialogHeight = 150;
    public const float CoinDialogWidth = 200;

    public const float CameraHeightDamping = 20.0f;
    public const float CameraDistanceDamping = 20.0f;
    public const float CameraRotationDamping = 20.0f;
    public const float CameraDefaultHeight = 30.0f;
    public const float CameraDefaultDistance = 30.0f;

    /// <summary>Degrees per second.</summary>
    public const float CameraRotationSpeed = 140.0f;

    public const float CameraZoomSpeed = 1.0f;

    /// <summary>Per second, along the track.</summary>
    public const float ObjectMoveSpeedZ = 8.0f;

    public const float ObjectMoveSpeedY = 2.0f;
    public const float ObjectMoveSpeedX = 4.0f;

    /// <summary>Degrees per second.</summary>
    public const float ObjectMoveSpeedRot = 50.0f;

    public const float LaneWidth = 1.5f;

    /// <summary>Triangles in <see cref="NumTilesToCheckForLimits"/> consecutive tiles above which a segment is listed.</summary>
    public const int PolyCountWarning = 25000;

    /// <summary>Triangles above which a listed segment shows in red.</summary>
    public const int PolyCountError = 30000;

    public const int NumTilesToCheckForLimits = 5;
    public const float GridStepDefault = 1.5f;

    /// <summary>The finest grid: a step of nothing would never end the grid's lines.</summary>
    public const float MinGridStep = 0.1f;
    public const int MaxDebugLogs = 5000;

    /// <summary>The most coins that one row or arc lays out, or that a count read or typed for one may ask for.</summary>
    /// <remarks>The shipped levels use up to 16; a count in the millions would make as many meshes in one frame.</remarks>
    public const int MaxCoinsPerGroup = 200;

    /// <summary>The spacing of the floor grid's lines, never below <see cref="MinGridStep"/>.</summary>
    public static float Gridstep
    {
        get;
        set => field = MathF.Max(value, MinGridStep);
    } = GridStepDefault;

    public static Color GridColor { get; set; } = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>Held while a child is created or duplicated, it selects the new child too.</summary>
    public static Key CreateAndSelectModifier { get; set; } = Key.LeftShift;

    public static Color LineObstaclePositionColor { get; set; } = new(1, 1, 0.5f, 1);

    public static Color BoundsColor { get; set; } = new(0, 1, 0.5f, 1);

    /// <summary>How far a curved coin row rises.</summary>
    public static float CoinHeightCurve { get; set; } = 0.8f;

    public static float CoinLength { get; set; } = 8;

    public static int CoinNumberPerSpawn { get; set; } = 4;

    /// <summary>Raised when the global coin settings change.</summary>
    public static Action? OnCoinSettingsChanged { get; set; }

    /// <summary>The skin's label, in bold: a title, or the chosen entry of a list.</summary>
    public static GuiStyle LabelSelectedStyle => field ??= Gui.Skin.Label with { Bold = true };

    /// <summary>The skin's button in red, on a fill dark enough for the red to read.</summary>
    public static GuiStyle ButtonRedStyle => field ??= Gui.Skin.Button with
    {
        Text = new(1, 0, 0, 1),
        Fill = Color.Hex(0x1C1517),
        HoverFill = Color.Hex(0x2B1D20),
        PressedFill = Color.Hex(0x140E10),
    };
}
