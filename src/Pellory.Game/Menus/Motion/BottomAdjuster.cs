using System.Globalization;
using Pellory.Engine.UI;
using Pellory.Game.Platform.Ads;

namespace Pellory.Game.Menus.Motion;

/// <summary>Lifts a screen's bottom panel, and its main panel when that sits too low, above the banner advert.</summary>
public sealed class BottomAdjuster : Component
{
    private const int BannerHeight = 52, BannerMargin = 20;
    private const float SettleSeconds = 0.2f;

    public SceneObject? mainPanel { get; init; }

    public SceneObject? bottomPanel { get; init; }

    public float bottomPanelBaseHeight { get; set; } = 115;

    public float mainPanelBaseHeight { get; set; } = 115;

    /// <summary>How far the banner pushes the panels up, in screen pixels: nothing while it is hidden.</summary>
    public static float BannerOffset => PluginInterface.AdsInstance.Banner.isShowing
        ? BannerHeight * (Display.Height / Display.Width) + BannerMargin
        : 0;

    public void SetPanelsSizes() => Run(SetBottomButtonHeight());

    protected override void Activated() => SetPanelsSizes();

    private IEnumerable<Wait> SetBottomButtonHeight()
    {
        yield return Wait.RealSeconds(SettleSeconds);
        Log.Info("Banner Height: " + BannerHeight.ToString(CultureInfo.InvariantCulture) + "\nDPI: "
            + Display.DotsPerInch.ToString(CultureInfo.InvariantCulture));
        // The offset is in screen pixels; heights in the world, and so on the menus' canvas, are in canvas units. The canvas's
        // world origin is its centre, so a base height counts from where the panel would stand at the origin.
        float height = BannerOffset / UICanvas.PixelsPerUnit + bottomPanelBaseHeight;
        bottomPanel?.Position = new(0, height, 0);
        if (mainPanel is not null && mainPanelBaseHeight < height) mainPanel.Position = new(mainPanel.Position.X, height, 0);
    }
}
