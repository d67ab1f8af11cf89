using Pellory.Content.Kit.Art;
using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>The pieces that show a number or a share.</summary>
public static class Gauges
{
    private const float BadgeHeight = 80, TagHeight = 64;

    /// <summary>104 high. The icon and the plus button overhang its ends.</summary>
    public static Counter AddCounter(this UIRect parent, Place place, string icon, string text = "0", bool hasPlus = true)
    {
        var pill = parent.AddImage(place, GaugeArt.Pill).Rect;
        var counter = new Counter(
            pill,
            pill.AddIcon(At.Left(-36, 136), icon),
            pill.AddLine(At.Fill(100, 0, hasPlus ? 112 : 28, 6), text, TextStyle.Body(64)),
            pill.AddIconButton(At.Right(-22, 132), "plus", Tone.Green));
        counter.Plus.Owner.Active = hasPlus;
        return counter;
    }

    /// <summary>88 high, or 64 in the HUD.</summary>
    public static ProgressBar AddBar(this UIRect parent, Place place, Tone tone, float share = 0, string text = "")
    {
        var bar = parent.AddGroup("Bar", place);
        var fill = ProgressBar.Build(bar, tone);
        fill.FillAmount = share;
        return new(bar, fill, bar.AddLine(At.Fill(16, 0, 16, 4), text, TextStyle.Outlined(48)));
    }

    /// <summary>About 64 high. Dark ones join into one strip, for use over scenery.</summary>
    public static Pips AddPips(this UIRect parent, Place place, Tone tone, int count, int lit = 0, bool dark = false)
    {
        var row = parent.AddGroup("Pips", place);
        if (dark) row.AddPatch(At.Fill(-2), UIColors.Ink, radius: 22);
        float gap = dark ? -6 : 10, pitch = (row.Size.X + gap) / count;
        var lights = new Image[count];
        for (int i = 0; i < count; i++)
        {
            var socket = row.AddImage(At.Left(i * pitch, pitch - gap, row.Size.Y), dark ? GaugeArt.DarkSocket : GaugeArt.Socket);
            lights[i] = socket.Rect.AddImage(At.Fill(), GaugeArt.Pip[tone]);
        }
        var pips = new Pips(row, lights);
        pips.Show(lit);
        return pips;
    }

    /// <summary>A count or an alert on a corner of its parent: the top right one, unless another is given.</summary>
    public static Piece AddBadge(this UIRect parent, string text, Tone? tone = null, Vector2? corner = null)
    {
        var anchor = corner ?? Anchors.TopRight;
        var place = At.On(anchor, BadgeHeight) with { Position = (Anchors.Centre - anchor) * 32 };
        return parent.AddSnug(place, GaugeArt.Badge[tone ?? Tone.Berry], text, TextStyle.Body(48).In(Color.White), padding: 48);
    }

    /// <summary>A small word on ink. It is as wide as its place, or its text if that is wider.</summary>
    public static Piece AddTag(this UIRect parent, Place place, string text, Color? color = null) =>
        parent.AddSnug(place, GaugeArt.Tag[color ?? UIColors.Ink], text, TextStyle.Body(40).In(Color.White), padding: 44);

    /// <summary>A clock and the time that is left; 64 high, and widens with its text.</summary>
    public static Piece AddTimer(this UIRect parent, Place place, string text = "")
    {
        var timer = parent.AddSnug(place, GaugeArt.Tag[UIColors.Cream], text, TextStyle.Body(40), padding: 80);
        timer.Label.Rect.AnchoredPosition += new Vector2(18, 0);
        timer.Rect.AddIcon(At.Left(-22, 72).Moved(0, -3), "clock");
        return timer;
    }

    /// <summary>A gold star over its own dark hollow, which shows when the star is switched off.</summary>
    public static Image AddStar(this UIRect parent, Place place, float tilt = 0)
    {
        var hollow = parent.AddImage(place, Pictures.Named("star"));
        hollow.Color = UIColors.Shadow;
        hollow.Rect.LocalAngles = new(0, 0, -tilt);
        return hollow.Rect.AddIcon(At.Fill(), "star");
    }

    internal static Piece AddNameTag(this UIRect parent, string name) =>
        parent.AddTag(At.On(Anchors.Bottom, 160, TagHeight).Moved(0, -8), name);

    // Widths go in steps, so that a ticking timer needs few rasters.
    private static Piece AddSnug(this UIRect parent, Place place, Picture picture, string text, TextStyle style, float padding)
    {
        var rect = parent.AddImage(place, picture).Rect;
        var least = place.SizeDelta;
        return new(rect, rect.AddLine(At.Centre(UICanvas.Width, least.Y), text, style,
            width => rect.SizeDelta = least with { X = MathF.Max(least.X, MathF.Ceiling((width + padding) / 8) * 8) }));
    }
}
