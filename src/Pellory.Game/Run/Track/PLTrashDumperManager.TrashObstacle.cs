using Pellory.Engine.Particles;
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Game.Run.Track;

// What the lorry throws.
public sealed partial class PLTrashDumperManager
{
    private const int DustAtLanding = 20;

    /// <summary>An item thrown off the lorry: it flies along a curve and raises dust where it lands.</summary>
    public sealed class TrashObstacle(QVManagedGameObject mesh, Vector3[] controlPoints, ParticleSystem dust)
    {
        public QVManagedGameObject ObstacleMesh => mesh;

        /// <summary>From the lorry, through a point above it, to the road behind it.</summary>
        public Vector3[] BezierControlPoints => controlPoints;

        /// <summary>How far along the flight it is, from 0 to 1; beyond 1 it has landed.</summary>
        public float time { get; set; }

        /// <summary>Shares of the flight a second.</summary>
        public float Speed { get; set; } = 1;

        public ParticleSystem DustParticles => dust;

        public bool HasLanded => time > 1;

        /// <summary>One frame of the flight.</summary>
        public void Fly()
        {
            if (HasLanded) return;
            mesh.transform.Position = controlPoints.Bezier(time);
            time += Speed * Clock.Delta;
            if (HasLanded) Land();
        }

        public Vector3[] CurvePoints(int steps)
        {
            var points = new Vector3[steps + 1];
            for (int i = 0; i <= steps; i++) points[i] = controlPoints.Bezier(i / (float)steps);
            return points;
        }

        private void Land()
        {
            var ground = controlPoints[^1];
            mesh.transform.Position = ground;
            dust.Owner.Position = ground;
            dust.StopEmitting();
            dust.Play();
            dust.Emit(DustAtLanding);
        }
    }
}
