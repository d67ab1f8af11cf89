using Pellory.Content.Kit.Art;
using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>Backdrops, panels and what else other pieces stand on.</summary>
/// <remarks>Backdrops and panels stop touches; the rest let them through.</remarks>
public static class Surfaces
{
    private const float RibbonHeight = 176;

    /// <summary>Covers the whole parent with paw prints. It is opaque: draw no other backdrop under it.</summary>
    public static UIRect AddWallpaper(this UIRect parent, Tone tone) => parent.AddGroup("Wallpaper").Solid(SurfaceArt.Wallpaper[tone]);

    /// <summary>Darkens the whole parent, behind a popup.</summary>
    public static Image AddDim(this UIRect parent) => parent.AddGroup("Dim").Add(new Image { Color = UIColors.Dim });

    /// <summary>Its content keeps 72 from the sides, 96 from the foot and, under a ribbon, 176 from the top.</summary>
    public static UIRect AddPanel(this UIRect parent, Place place) => parent.AddGroup("Panel", place).Solid(SurfaceArt.Panel);

    /// <summary>A screen's title, across the top edge of its panel, with the cat peeking over it.</summary>
    public static Label AddCatRibbon(this UIRect panel, string title, float width = 800) =>
        panel.AddRibbon(title, Tone.Berry, width, hasCat: true);

    /// <summary>A small popup's title, across the top edge of its panel.</summary>
    public static Label AddRibbon(this UIRect panel, string title, Tone? tone = null, float width = 720, bool hasCat = false)
    {
        var ribbon = panel.AddGroup("Ribbon", At.On(Anchors.Top, width, RibbonHeight).Moved(0, -8));
        ribbon.AddImage(At.Fill() with { SizeDelta = RibbonArt.Surround }, RibbonArt.Ribbon[(tone ?? Tone.Blue, hasCat)]);
        float margin = hasCat ? RibbonArt.PawRoom : 32;
        var label = ribbon.AddLine(At.Fill(margin, 0, margin, 8), title, TextStyle.Outlined(104));
        label.Arch = width * RibbonArt.Arch;
        if (hasCat) Fitting.Watch(label, () => WidenForPaws(ribbon, label, width));
        return label;
    }

    // The cat's paws hold the band's ends, so a long title widens the band rather than run under them.
    private static void WidenForPaws(UIRect ribbon, Label label, float least)
    {
        float width = Math.Clamp(label.NaturalWidth() + 2 * RibbonArt.PawRoom, least, RibbonArt.Widest);
        ribbon.SetWidth(width, keep: 0);
        label.Arch = width * RibbonArt.Arch;
    }

    /// <summary>Its content keeps 24 from the edges.</summary>
    public static UIRect AddCard(this UIRect parent, Place place) =>
        parent.AddImage(place, SurfaceArt.Card[(UIColors.Paper, UIColors.Tan)]).Rect;

    /// <summary>The green card of something that is finished.</summary>
    public static UIRect AddDoneCard(this UIRect parent, Place place) =>
        parent.AddImage(place, SurfaceArt.Card[(UIColors.Mint, UIColors.MintEdge)]).Rect;

    /// <summary>A dark card, with rays behind the square at its left end.</summary>
    public static UIRect AddBanner(this UIRect parent, Place place, Tone tone) => parent.AddImage(place, SurfaceArt.Banner[tone]).Rect;

    /// <summary>The pale tile that an item stands on.</summary>
    public static UIRect AddSunburst(this UIRect parent, Place place, Tone tone, string? icon = null, float radius = 36)
    {
        var tile = parent.AddImage(place, SurfaceArt.Sunburst[(tone, radius)]).Rect;
        if (icon is not null) tile.AddIcon(At.Fill(10), icon);
        return tile;
    }

    /// <summary>Slowly turning rays, in a square place. They cost as much as a backdrop of that size.</summary>
    public static Image AddRays(this UIRect parent, Place place, float opacity = 0.4f)
    {
        var rays = parent.AddImage(place, SurfaceArt.Rays);
        rays.Color = UIColors.Gloss(opacity);
        rays.Rect.Turning();
        return rays;
    }

    /// <summary>The dark capsule under a number in the HUD.</summary>
    public static UIRect AddPlate(this UIRect parent, Place place) => parent.AddImage(place, SurfaceArt.Plate).Rect;

    /// <summary>An outlined disc or capsule that is no button.</summary>
    public static UIRect AddDisc(this UIRect parent, Place place, Tone tone) => parent.AddImage(place, SurfaceArt.Knob[tone]).Rect;

    public static Piece AddBubble(this UIRect parent, Place place, string text, BubbleTail tail = BubbleTail.Down)
    {
        var bubble = parent.AddImage(place, SurfaceArt.Bubble[tail]).Rect;
        return new(bubble, bubble.AddText(At.Fill(40, 20, 40, 32), text));
    }

    /// <summary>The title of a section, between two rules with paw prints.</summary>
    public static Label AddHeading(this UIRect parent, Place place, string title)
    {
        var heading = parent.AddGroup("Heading", place);
        var left = heading.AddImage(At.Left(0, 0), SurfaceArt.Rule[-1]).Rect;
        var right = heading.AddImage(At.Right(0, 0), SurfaceArt.Rule[1]).Rect;
        (left.Pivot, right.Pivot) = (Anchors.Left, Anchors.Right);
        return heading.AddLine(At.Fill(), title, TextStyle.Caption(56),
            width => left.SizeDelta = right.SizeDelta = new((heading.Size.X - width) / 2 - 20, 64));
    }
}
