using Pellory.Content.Kit;
using Pellory.Content.Kit.Art;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Hud;

namespace Pellory.Content.Screens;

/// <summary>The HUD's bars for powerups: an icon on a disc, and a strip of lamps in that powerup's colour.</summary>
internal static class PowerBars
{
    private const int Lamps = 6;

    /// <param name="row">Counted from the foot of the screen.</param>
    public static PowerBar AddPowerBar(this UIRect corner, int row)
    {
        var bar = corner.AddGroup("Power Bar", At.BottomLeft(48, 48 + row * 152, 404, 136)).Hidden();
        var pips = bar.AddPips(At.Right(0, 280, 64), Tone.Gold, Lamps, dark: true);
        var disc = bar.AddDisc(At.Left(0, 136), Tone.Milk);
        return bar.Add(new PowerBar
        {
            bars = [.. pips.Lights.Select(light => light.Owner)],
            Magnet = Icon("magnet", Tone.Berry),
            Shield = Icon("shield", Tone.Blue),
            DoubleJump = Icon("double-jump", Tone.Green),
            X2 = Icon("multiplier", Tone.Gold),
        });

        UIRect Icon(string name, Tone tone)
        {
            var icon = disc.AddImage(At.Centre(112).Moved(0, -3), Pictures.Named(name)).Rect.Hidden();
            icon.Add(new Dye { Pips = pips, Lamp = GaugeArt.Pip[tone] });
            return icon;
        }
    }

    /// <summary>Colours the lamps when its icon is switched on.</summary>
    private sealed class Dye : Component
    {
        public required Pips Pips { get; init; }

        public required Picture Lamp { get; init; }

        protected override void Activated()
        {
            foreach (var light in Pips.Lights) light.Picture = Lamp;
        }
    }
}
