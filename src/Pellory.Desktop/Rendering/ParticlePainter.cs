/*
 * Turns the particles of live systems into instances of one flat quad and sends them to the card
 * system by system. The public Draw selects the program, on which the private one then sets the
 * uniforms. One instance list is refilled for each system, so its contents last only until the
 * next.
 */
using System.Runtime.InteropServices;
using Pellory.Engine.Particles;
using Silk.NET.OpenGL;

namespace Pellory.Desktop.Rendering;

/// <summary>Draws the world's particles as quads that face the eye, in one call for each system.</summary>
internal sealed class ParticlePainter(GL gl, Gpu gpu) : IDisposable
{
    private const float StreakThickness = 0.04f;
    private const float ConfettiThickness = 0.5f;

    private static readonly Model Quad = new(builder => builder.Plate(Vector3.Zero, Outlines.Rectangle(2, 2), 0xFFFFFF));

    private readonly ShaderProgram _program = new(gl, "mesh.vert", "particle.frag", "PARTICLE");
    private readonly List<Instance> _instances = [];

    public void Draw(in Viewpoint viewpoint)
    {
        _program.Use();
        var systems = ParticleSystem.Live;
        for (int i = 0; i < systems.Count; i++)
        {
            if (!systems[i].Particles.IsEmpty) Draw(systems[i], viewpoint);
        }
    }

    public void Rehearse()
    {
        _program.Use();
        gpu.Draw(Quad.Solid, [Rehearsal.Instance]);
    }

    public void Dispose() => _program.Dispose();

    /// <summary>
    /// At 0 degrees the axes are the camera's right and up; at 90 they are its up and its left.
    /// </summary>
    private static (Vector3 Across, Vector3 Up) Turned(float degrees, in Viewpoint viewpoint)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return (viewpoint.Right * cos + viewpoint.Up * sin, viewpoint.Up * cos - viewpoint.Right * sin);
    }

    /// <summary>
    /// The quad's length follows the velocity. The cross product is at right angles to both the
    /// velocity and the line of sight, which turns the flat side to the eye.
    /// </summary>
    private static (Vector3 Across, Vector3 Up) Along(Vector3 velocity, Vector3 fromEye) =>
        (Maths.Direction(velocity), Maths.Direction(Vector3.Cross(fromEye, velocity)) * StreakThickness);

    private void Draw(ParticleSystem system, in Viewpoint viewpoint)
    {
        var sprite = system.Effect.Sprite;
        // Subtracting the eye here keeps coordinates small near the camera, where rounding would
        // show most.
        var toEyeSpace = system.ToWorld with { Translation = system.ToWorld.Translation - viewpoint.Eye };
        // The quad is 2 wide, so it is scaled by half the size: size 3 at scale 1 gives a radius
        // of 1.5.
        float sizeToRadius = system.SizeToWorld / 2;
        _instances.Clear();
        foreach (ref readonly var particle in system.Particles)
        {
            var centre = Vector3.Transform(particle.Position, toEyeSpace);
            var (across, up) = sprite == ParticleSprite.Streak
                ? Along(Vector3.TransformNormal(particle.Velocity, toEyeSpace), centre)
                : Turned(particle.Angle, viewpoint);
            if (sprite == ParticleSprite.Confetti) up *= ConfettiThickness;
            float radius = particle.Size * sizeToRadius;
            var placement = Matrix4x4.Create(new(across * radius, 0), new(up * radius, 0), Vector4.UnitZ, new(centre, 1));
            _instances.Add(new(particle.Color, placement));
        }
        gl.Uniform1(_program["uSprite"], (int)sprite);
        gl.Uniform1(_program["uIsAdditive"], system.Effect.IsAdditive ? 1 : 0);
        gpu.Draw(Quad.Solid, CollectionsMarshal.AsSpan(_instances));
    }
}
