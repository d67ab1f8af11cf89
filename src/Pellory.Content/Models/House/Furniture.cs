using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.House;

/// <summary>The house's furniture.</summary>
public static class Furniture
{
    public static Template StandIn(string name, Vector3 at) =>
        new(name, root => { root.LocalPosition = at; root.Show(new Model(mesh => mesh.RoundedBox(V(0, 0.4, 0), V(0.8), 0.1, Palette.Cream))); });

    public static Template StandInShell(string name) =>
        new(name, root => root.Show(new Model(mesh => mesh.RoundedBox(V(0, -0.05, 0), V(10, 0.1, 10), 0.02, Palette.Cream))));
}
