namespace Pellory.Desktop.Rendering;

/// <summary>How much has been drawn.</summary>
internal readonly record struct Tally(int DrawCalls, int Triangles)
{
    public Tally WithDraw(int triangles) => new(DrawCalls + 1, Triangles + triangles);
}
