/*
 * Pins the editor's settings to the values and rules checked here: model paths, window sizes,
 * defaults, the lower limit of the grid step and the cached text styles. The checks of paths and
 * sizes need no running game, while those that read or change the grid step, the coin rows or the
 * skin run inside Playtest.Launch.
 */
using System.Reflection;
using Pellory.Editor;
using Pellory.Engine.ImmediateGui;
using Pellory.Game.Run.LevelData;

namespace Pellory.Tests.Editor;

public sealed class RESettingsTests
{
    [Fact]
    public void Every_kind_of_obstacle_has_a_model_and_the_slow_lane_borrows_the_speed_lanes()
    {
        // GetRawConstantValue throws for a field that is not a literal, so each public static
        // field of ResourceData has to stay a string constant.
        var paths = typeof(RESettings.ResourceData).GetFields(BindingFlags.Public | BindingFlags.Static)
            .ToDictionary(field => field.Name, field => (string)field.GetRawConstantValue()!);

        // Paths are looked up by the name of the enum member, so a new kind of obstacle without a
        // constant of the same name fails here.
        Assert.All(Enum.GetNames<PLObstacleType>(), kind => Assert.StartsWith(RESettings.ResourceData.ObstaclePath, paths[kind]));
        Assert.All(paths.Values, path => Assert.StartsWith(RESettings.ResourceData.ObstaclePath, path));
        Assert.Equal(RESettings.ResourceData.SPEED_LANE, RESettings.ResourceData.SLOW_LANE);
    }

    [Fact]
    public void The_inspector_stands_left_of_the_hierarchy_with_its_panel_below_the_title_bar()
    {
        // Only the sum is fixed: one width may grow if the other shrinks by as much.
        Assert.Equal(510, RESettings.HierarchyWidth + RESettings.InspectorWidth);
        Assert.Equal(768, RESettings.InspectorHeight - RESettings.WindowHeaderHeight);
        Assert.Equal(RESettings.InspectorWidth, RESettings.ExplorerWidth);
    }

    [Fact]
    public void The_grid_and_the_coin_rows_start_from_their_defaults() => Playtest.Launch(static _ =>
    {
        Assert.Equal((1.5f, 1.5f), (RESettings.Gridstep, RESettings.GridStepDefault));
        Assert.Equal((4, 8f, 0.8f), (RESettings.CoinNumberPerSpawn, RESettings.CoinLength, RESettings.CoinHeightCurve));
        Assert.Equal((25000, 30000, 5), (RESettings.PolyCountWarning, RESettings.PolyCountError, RESettings.NumTilesToCheckForLimits));
    });

    [Theory]
    [InlineData(0f, 0.1f)]
    [InlineData(-1.5f, 0.1f)]
    [InlineData(0.05f, 0.1f)]
    [InlineData(0.1f, 0.1f)]
    [InlineData(0.25f, 0.25f)]
    public void The_grid_step_goes_no_finer_than_a_tenth(float asked, float kept) => Playtest.Launch((asked, kept), static (_, c) =>
    {
        // Zero, negative and too small steps all read back as 0.1, so a reader of the property
        // does not meet a step of zero.
        RESettings.Gridstep = c.asked;
        Assert.Equal(c.kept, RESettings.Gridstep);
    });

    [Fact]
    public void Styles_copy_the_skin_of_their_first_use_and_keep_it() => Playtest.Launch(static _ =>
    {
        var teal = new Color(0, 0.5f, 0.5f);
        Gui.Skin = Tinted(GuiSkin.Dark, teal);

        var (label, button) = (RESettings.LabelSelectedStyle, RESettings.ButtonRedStyle);
        // The skin is changed back before the checks, so the teal label shows that the style was
        // copied at its first use. The button's own red wins over the tint.
        Gui.Skin = GuiSkin.Dark;

        Assert.Equal((teal, true), (label.Text, label.Bold));
        Assert.Equal((new Color(1, 0, 0), false), (button.Text, button.Bold));
        Assert.Same(label, RESettings.LabelSelectedStyle);
        Assert.Same(button, RESettings.ButtonRedStyle);
    });

    /// <summary>
    /// Builds a new skin, because changing the dark one in place would alter a skin that other code
    /// shares; "with" copies the two tinted styles.
    /// </summary>
    private static GuiSkin Tinted(GuiSkin skin, Color text) => new()
    {
        Label = skin.Label with { Text = text },
        Box = skin.Box,
        Button = skin.Button with { Text = text },
        Toggle = skin.Toggle,
        TextField = skin.TextField,
        ListItem = skin.ListItem,
        Window = skin.Window,
        Scrollbar = skin.Scrollbar,
        Thumb = skin.Thumb,
        Focus = skin.Focus,
        Caret = skin.Caret,
    };
}
