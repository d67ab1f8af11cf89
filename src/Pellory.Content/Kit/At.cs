using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>Places, in canvas units inwards from the named edges of the parent.</summary>
/// <remarks>Without a height, a place is square.</remarks>
public static class At
{
    public static Place TopLeft(float x, float y, float width, float? height = null) => Edge(Anchors.TopLeft, x, -y, width, height);

    public static Place Top(float y, float width, float? height = null) => Edge(Anchors.Top, 0, -y, width, height);

    public static Place TopRight(float x, float y, float width, float? height = null) => Edge(Anchors.TopRight, -x, -y, width, height);

    public static Place Left(float x, float width, float? height = null) => Edge(Anchors.Left, x, 0, width, height);

    public static Place Centre(float width, float? height = null) => Edge(Anchors.Centre, 0, 0, width, height);

    public static Place Right(float x, float width, float? height = null) => Edge(Anchors.Right, -x, 0, width, height);

    public static Place BottomLeft(float x, float y, float width, float? height = null) => Edge(Anchors.BottomLeft, x, y, width, height);

    public static Place Bottom(float y, float width, float? height = null) => Edge(Anchors.Bottom, 0, y, width, height);

    public static Place BottomRight(float x, float y, float width, float? height = null) => Edge(Anchors.BottomRight, -x, y, width, height);

    /// <summary>With its middle this far from the parent's top left corner.</summary>
    public static Place Point(float x, float y, float width, float? height = null) => On(Anchors.TopLeft, width, height).Moved(x, y);

    /// <summary>With its middle on one of the parent's <see cref="Anchors"/>, as a badge sits on a corner.</summary>
    public static Place On(Vector2 anchor, float width, float? height = null) => new(anchor, anchor, default, new(width, height ?? width));

    /// <summary>All of the parent, less a margin.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    private static Place Edge(Vector2 anchor, float right, float up, float width, float? height)
    {
        var place = On(anchor, width, height);
        return place with { Position = new Vector2(right, up) + (Anchors.Centre - anchor) * place.SizeDelta };
    }
}
