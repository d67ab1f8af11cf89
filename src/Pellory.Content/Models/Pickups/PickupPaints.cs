using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Pickups;

/// <summary>The colours of the icons, half self-lit so that a pickup outshines the things around it.</summary>
internal static class PickupPaints
{
    public static readonly Paint Cherry = Candy(0xEE2F58, 0xFF6A80);
    public static readonly Paint Steel = Candy(0x8492DC, 0xE6ECFF);
    public static readonly Paint Sky = Candy(0x1E8CF0, 0x5AD2FF);
    public static readonly Paint Lime = Candy(0x35B52E, 0xA5F05A);
    public static readonly Paint Grape = Candy(0x7440E0, 0xB083FF);
    public static readonly Paint Honey = Candy(0xFFA81F, 0xFFE766);
    public static readonly Paint Snow = Flat(Palette.White).Lit(0.8);

    public static Paint Candy(int low, int high) => Fade(low, high).Shiny.Lit(0.45);
}
