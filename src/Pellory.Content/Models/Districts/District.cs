using Pellory.Content.Models.Scenery;

namespace Pellory.Content.Models.Districts;

/// <summary>A place that the track runs through: its sky, its ground and what stands beside it.</summary>
/// <remarks>A tile runs from z = 0.</remarks>
public abstract class District
{
    public abstract Atmosphere Air { get; }

    public abstract Texture Strip { get; }

    public virtual float GroundHalfWidth => 60;

    /// <summary>Repeats a second by which the ground's picture slides along.</summary>
    public virtual float Flow => 0;

    /// <summary>The plots of a start tile. The first two make room for the terrace and the menu's camera.</summary>
    public virtual int[] StartPlots => [2];

    /// <summary>Whether the road is paved, or a path that snow would cover.</summary>
    public virtual bool IsPaved => true;

    /// <summary>Whether a street crosses the road at a crossroad.</summary>
    public virtual bool HasSideStreets => false;

    /// <summary>What comes up to the road as the runner nears a crossroad, from the right unless <see cref="TrafficSide"/> says otherwise.</summary>
    public virtual Model? Traffic => HasSideStreets ? Crossings.Car : Crossings.Ducks;

    /// <summary>1 for the right, -1 for the left.</summary>
    public virtual int TrafficSide => 1;

    /// <summary>How far out from the middle of the road the side street runs on that side (1 right, -1 left).</summary>
    public virtual float SideStreetReach(int side) => 40;

    public abstract void Furnish(MeshBuilder mesh, Plot plot, Random random);

    /// <summary>Across z = 0.</summary>
    public abstract void Gate(MeshBuilder mesh);

    /// <summary>Across z = 0.</summary>
    public virtual void Crossing(MeshBuilder mesh)
    {
        if (HasSideStreets) mesh.Junction();
        else mesh.BridgedBrook();
    }

    /// <summary>What runs the length of every tile, on the right.</summary>
    public virtual void Verge(MeshBuilder mesh, float fromZ, float toZ) { }

    /// <summary>Adds the moving parts of what was built on the plot.</summary>
    public virtual void Animate(SceneObject tile, Plot plot) { }
}
