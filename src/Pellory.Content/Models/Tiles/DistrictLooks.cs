/*
 * Prepares the templates that dress the track in one district: straights, a crossroad, the two
 * halves of a gate tile and the start. The constructor describes each as a Layout. Look makes the
 * ground sheet and scenery model for it once, and returns a template whose body puts both on a
 * root and adds what moves. Build fills the scenery plot by plot, then adds verge, landmark and
 * snow. The warm-up actions of the strip, the traffic and each scenery model gather in one list on
 * the way.
 */
using Pellory.Content.Models.Districts;
using Pellory.Content.Models.Paintings;
using Pellory.Content.Models.Scenery;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Track;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Tiles;

/// <summary>All that a tile can show of one district: each look is ground, one model of scenery, and what moves.</summary>
public sealed class DistrictLooks
{
    public const int Variants = 6;

    private const float Length = GameConstants.CellSpacing;
    private const float GateZ = Length / 2;
    private const float CrossingZ = 23.5f;
    private const float RoadEdge = 2.12f;

    private readonly District _district;
    private readonly bool _isSnowy;
    private readonly Material _ground;
    private readonly List<Action> _warmUps = [];
    private readonly Template[] _straights;
    private readonly Model[] _sideStreets;

    /// <summary>
    /// Plots reads _isSnowy and Look reads _district, so both fields are set before the first look
    /// is made.
    /// </summary>
    public DistrictLooks(District district, bool isSnowy)
    {
        (_district, _isSnowy) = (district, isSnowy);
        var strip = isSnowy ? GroundStrips.UnderSnow(district.Strip, district.IsPaved) : district.Strip;
        _ground = Material.Ground(strip);
        _warmUps.Add(strip.WarmUp);
        if (district.Traffic is { } traffic) _warmUps.Add(traffic.WarmUp);
        // Kept in the order of Sides, because AddTraffic finds each sheet by its side's index.
        _sideStreets = [.. Sides.Select(side => Staging.Sheet(Crossings.HalfWidth, RoadEdge, toZ: district.SideStreetReach(side)))];
        _straights = [.. Enumerable.Range(0, Variants).Select(variant => Look(new("Straight", Plots(variant, 0, 1, 2))))];
        Crossroad = Look(new("Crossroad", Plots(1, 0, 2)) { Landmark = (CrossingZ, district.Crossing), Extras = AddTraffic });
        Exit = Look(new("Exit", Plots(2, 0)) { ToZ = GateZ });
        Entrance = Look(new("Entrance", Plots(0, 2)) { FromZ = GateZ, Landmark = (GateZ, district.Gate) });
        Start = Look(new("Start", Plots(4, district.StartPlots)) { IsTrimmed = false });
    }

    public Atmosphere Air => _isSnowy ? Atmospheres.Frost : _district.Air;

    public IReadOnlyList<Action> WarmUps => _warmUps;

    public Template Crossroad { get; }

    /// <summary>The half of a tile that leads up to the next district's gate.</summary>
    public Template Exit { get; }

    /// <summary>This district's gate, and the half of the tile behind it.</summary>
    public Template Entrance { get; }

    /// <summary>Whole from every side, since the camera swings round over it.</summary>
    public Template Start { get; }

    /// <summary>
    /// The tile's place along the track picks the variant, so the same z gives the same look. At 7
    /// tile lengths it is 7 % 6 = 1; Abs keeps the index valid behind the origin, where -2 lengths
    /// gives 2.
    /// </summary>
    public Template StraightAt(float z) => _straights[Math.Abs((int)MathF.Round(z / Length)) % Variants];

    private Plot[] Plots(int variant, params int[] indices) =>
        [.. from index in indices from side in Sides select new Plot(variant, index, IsLeft: side < 0) { IsSnowy = _isSnowy }];

    private Template Look(Layout layout)
    {
        var sheet = Staging.Sheet(_district.GroundHalfWidth, layout.FromZ, layout.ToZ);
        var scenery = new Model(mesh => Build(mesh, layout));
        _warmUps.Add(scenery.WarmUp);
        return new(layout.Name, root =>
        {
            // Layouts measure z from 0 to Length. This shift puts the middle of that span at the
            // tile's origin.
            root.LocalPosition = V(0, 0, -Length / 2);
            var road = root.Show(sheet, _ground);
            if (_district.Flow > 0) root.Add(new ScrollTexture { meshRenderer = road, scrollSpeed = _district.Flow });
            root.Show(scenery);
            foreach (var plot in layout.Plots) _district.Animate(root, plot);
            layout.Extras?.Invoke(root);
        });
    }

    private void Build(MeshBuilder mesh, Layout layout)
    {
        foreach (var plot in layout.Plots)
        {
            using var _ = mesh.At(V(0, 0, plot.Start), scale: V(plot.IsLeft ? -1 : 1, 1, 1));
            // Each plot has a seed of its own, even on the right and odd on the left: number 7
            // gives 14 and 15. A change to the draws in one plot therefore leaves the others as
            // they were.
            _district.Furnish(mesh, plot, new Random(plot.Number * 2 + (plot.IsLeft ? 1 : 0)));
            if (_isSnowy && plot.Number % 3 == 0)
            {
                using (mesh.At(V(2.85, 0, 10.6))) mesh.Snowman();
            }
        }
        mesh.OnBothSides(() => _district.Verge(mesh, layout.FromZ, layout.ToZ));
        // The pattern fails on null, so a layout without a landmark skips this.
        if (layout.Landmark is var (z, build))
        {
            using (mesh.At(V(0, 0, z))) build(mesh);
        }
        // Snow comes once plots, verge and landmark are in the mesh, so that it can lie on them
        // too. Trimming is left until last.
        if (_isSnowy) mesh.CoverWithSnow();
        mesh.DarkenNearGround();
        if (layout.IsTrimmed) mesh.TrimForTheRun();
    }

    // Traffic reaches the road only behind the camera: ahead of the runner it would pass for an obstacle.
    private void AddTraffic(SceneObject look)
    {
        if (_district.HasSideStreets)
        {
            foreach (var (i, side) in Sides.Index())
            {
                // The sheet runs along +z, so a quarter turn lays it out to its side. The lift of
                // 0.006 keeps it from flickering against the ground sheet in the same plane.
                look.AddModel("Side Street", _sideStreets[i], _ground, V(0, 0.006, CrossingZ)).LocalAngles = V(0, side * 90, 0);
            }
        }
        if (_district.Traffic is not { } traffic) return;
        int from = _district.TrafficSide;
        var mover = look.AddModel("Traffic", traffic, at: V(from * 5, 0, CrossingZ));
        mover.LocalAngles = V(0, from < 0 ? 180 : 0, 0);
        // PositionOffset takes off the half tile by which Look shifts the root, whereas the
        // model's own place above is relative to that root.
        mover.Add(new GameSceneryObject
        {
            IsMoving = true,
            IsOnCrossroad = true,
            OffsetMultiplier = from * 0.1f,
            PositionOffset = V(from * 3.6, 0, CrossingZ - Length / 2),
        });
    }

    private sealed record Layout(string Name, Plot[] Plots)
    {
        public float FromZ { get; init; }

        public float ToZ { get; init; } = Length;

        public bool IsTrimmed { get; init; } = true;

        public (float Z, Action<MeshBuilder> Build)? Landmark { get; init; }

        public Action<SceneObject>? Extras { get; init; }
    }
}
