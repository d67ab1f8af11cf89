/*
 * Emits one particle below a UI rectangle that is scaled by 150 and flat in z, paints the UI into
 * a bitmap and reads pixels to see where the particle appears.
 */
using Pellory.Engine.Particles;
using Pellory.Engine.UI;
using SkiaSharp;

namespace Pellory.Tests.Engine.Particles;

public sealed class ParticleViewTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 150)]
    public void Particles_under_a_flat_scaled_view_are_painted_in_the_UI_only(bool isLocal, float unit) =>
        Playtest.Launch((isLocal, unit), static (game, c) =>
        {
            var burst = new UIRect("Burst", UICanvas.Create()) { AnchoredPosition = new(300, 0), LocalScale = new(150, 150, 0) };
            burst.Add(new ParticleView());
            // Both cases must look the same: 8 units a second for 0.25 seconds is 2, times the
            // scale 150 is 300 up; world particles ignore the scale, so unit carries it. The size
            // of 150 reaches 75 to each side, so x 335 is red and 380 is black.
            var effect = new ParticleEffect { IsLocal = c.isLocal, Spread = 0, Speed = 8 * c.unit, Size = c.unit, Colors = [new(1, 0, 0)] };
            new SceneObject("Sparks", burst).Add(new ParticleSystem { Effect = effect }).Emit(1);
            game.Wait(0.25f);

            using var screen = new SKBitmap(Display.Width, Display.Height);
            using var canvas = new SKCanvas(screen);
            canvas.Clear(SKColors.Black);
            UIPainter.Paint(canvas);

            Assert.Equal([SKColors.Red, SKColors.Red, SKColors.Black], new[] { At(300, 300), At(335, 300), At(380, 300) });
            Assert.Empty(ParticleSystem.Live);

            SKColor At(float x, float y) => screen.GetPixel(
                (int)(Display.Width / 2 + x * UICanvas.PixelsPerUnit), (int)(Display.Height / 2 - y * UICanvas.PixelsPerUnit));
        });
}
