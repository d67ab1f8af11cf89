/*
 * Draws a particle's birth values at random, then moves it until its life is spent. ParticleSystem
 * calls Spawn for each birth and, while particles are out, Advance once a tick, keeping the
 * returned number as its count. Both end in Dress, which works size and colour out afresh from
 * age, so neither builds up over frames.
 */
namespace Pellory.Engine.Particles;

// The life of one particle.
public sealed partial record ParticleEffect
{
    // Not the game's dice: what is shown must not change the game that a seed plays.
    private static readonly Random Chance = new(1);

    /// <summary>A new particle, in the space of its object.</summary>
    internal Particle Spawn()
    {
        var (position, heading) = DrawBirthplace();
        var particle = new Particle
        {
            Position = position * Extent,
            Velocity = heading * Draw(Speed),
            Angle = Draw(Angle),
            Life = Draw(Life),
            Spin = Draw(Spin),
            BirthSize = Draw(Size),
            BirthColor = Colors[Chance.Next(Colors.Length)],
        };
        // The system advances before it emits, so a newborn is shown before its first Advance and
        // needs its size and colour now.
        Dress(ref particle);
        return particle;
    }

    /// <summary>Moves the particles on and gathers the survivors at the front, oldest first. Returns their number.</summary>
    internal int Advance(Span<Particle> particles, float seconds)
    {
        var fall = new Vector3(0, -Gravity * seconds, 0);
        // The slowing does not depend on the frame rate: at Drag 1, two half seconds leave 0.61 *
        // 0.61 = 0.37, as one whole second does.
        float slowing = MathF.Exp(-Drag * seconds);
        int alive = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life) continue;
            particle.Velocity = (particle.Velocity + fall) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            Dress(ref particle);
            // Writing never overtakes reading: if the second of three dies, the third moves to
            // index 1 and 2 is returned.
            particles[alive++] = particle;
        }
        return alive;
    }

    private static float Draw(Interval interval) => float.Lerp(interval.Min, interval.Max, Chance.NextSingle());

    private static float DrawSigned() => Draw(new(-1, 1));

    /// <summary>A unit vector of the given height, at a bearing in radians about the y axis.</summary>
    private static Vector3 OnSphere(float height, float bearing)
    {
        var (sin, cos) = MathF.SinCos(bearing);
        float radius = MathF.Sqrt(1 - height * height);
        return new(radius * cos, height, radius * sin);
    }

    private static (int From, int To, float Share) Between(int stops, float progress)
    {
        // Of 3 stops, progress 0.75 gives place 1.5, halfway from stop 1 to 2. At progress 1, Min
        // keeps the second index in range.
        float place = progress * (stops - 1);
        int from = (int)place;
        return (from, Math.Min(from + 1, stops - 1), place - from);
    }

    private (Vector3 Position, Vector3 Heading) DrawBirthplace()
    {
        var aim = Rotations.Between(Vector3.UnitY, Direction);
        float bearing = Draw(new(0, MathF.Tau));
        float widest = MathF.Cos(float.DegreesToRadians(Spread));
        // Equal steps of height cut equal areas from a sphere, so headings fill the cone evenly. A
        // circle uses only the cone's edge, at its position's bearing.
        var heading = OnSphere(Shape == EmitterShape.Circle ? widest : Draw(new(widest, 1)), bearing);
        // The cube root fills the ball evenly, as volume grows with the cube: 0.125 lands at half
        // the radius.
        var position = Shape switch
        {
            EmitterShape.Circle => Vector3.Transform(OnSphere(0, bearing), aim),
            EmitterShape.Box => new(DrawSigned(), DrawSigned(), DrawSigned()),
            _ => OnSphere(DrawSigned(), bearing) * MathF.Cbrt(Chance.NextSingle()),
        };
        return (position, Vector3.Transform(heading, aim));
    }

    private void Dress(ref Particle particle)
    {
        // A life of zero counts as spent, which avoids 0 / 0.
        float progress = particle.Age < particle.Life ? particle.Age / particle.Life : 1;
        var (from, to, share) = Between(SizeOverLife.Length, progress);
        particle.Size = particle.BirthSize * float.Lerp(SizeOverLife[from], SizeOverLife[to], share);
        (from, to, share) = Between(ColorOverLife.Length, progress);
        particle.Color = particle.BirthColor * Color.Blend(ColorOverLife[from], ColorOverLife[to], share);
    }
}
