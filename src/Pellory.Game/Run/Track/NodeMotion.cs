namespace Pellory.Game.Run.Track;

/// <summary>The step along a path of nodes that the moving obstacles and the lorry share.</summary>
internal static class NodeMotion
{
    /// <summary>Takes one step in a straight line, landing on <paramref name="target"/> when it is that near, and tells whether it has arrived.</summary>
    public static bool Approach(ref Vector3 value, Vector3 target, float step)
    {
        var move = Maths.Direction(target - value) * step;
        float distance = Vector3.Distance(value, target);
        bool arrives = distance <= Maths.TinyLength || move.Length() >= distance;
        value = arrives ? target : value + move;
        return arrives;
    }
}
