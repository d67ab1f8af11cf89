using Pellory.Game.Platform.Ads;
using Pellory.Game.Run.Cameras;

namespace Pellory.Game.Run.Track;

// What the menus need of the run loop: the camera's place behind them, and the room that a banner takes on their canvas.
public sealed partial class GameManager
{
    /// <summary>In screen pixels.</summary>
    private const float bannerPadding = 2;

    public static float BannerHeightMultiplier => Instance.UICanvas.Size.Y / Display.Height;

    public static float BannerWidthMultiplier => Instance.UICanvas.Size.X / Display.Width;

    public static float BannerHeight => BannerHeightMultiplier * PluginInterface.AdsInstance.Banner.GetBannerHeight();

    public static float BannerWidth => BannerWidthMultiplier * PluginInterface.AdsInstance.Banner.GetBannerWidth();

    public static float PaddedBannerHeight => Padded(BannerHeight, BannerHeightMultiplier);

    public static float PaddedBannerWidth => Padded(BannerWidth, BannerWidthMultiplier);

    /// <param name="useCoroutine">Waits for two frames first.</param>
    public void ApplyInstantCameraTransform(CutsceneCameraTransform preset, bool useCoroutine)
    {
        if (useCoroutine) Run(LateCameraMove(preset));
        else if (Camera.Main?.Owner is { } camera) (camera.Position, camera.Angles) = (preset.CamPosition, preset.CamRotation);
    }

    private static float Padded(float size, float unitsPerPixel) => size <= 0 ? 0 : size + bannerPadding * unitsPerPixel;

    private IEnumerable<Wait> LateCameraMove(CutsceneCameraTransform preset)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        ApplyInstantCameraTransform(preset, useCoroutine: false);
    }
}
