namespace Pellory.Engine.Animation;

/// <summary>Takes the keys of a clip.</summary>
/// <remarks>Times run from 0 to 1 over the clip, and values count from the joint's pose at rest.</remarks>
public sealed class ClipBuilder
{
    private const float BakedKeysPerSecond = 40;
    private const int FewestBakedKeys = 24;

    private readonly Clip _clip;

    internal ClipBuilder(Clip clip) => _clip = clip;

    internal List<JointTrack> Tracks { get; } = [];

    /// <summary>Offsets, in the space of the joint's parent.</summary>
    public ClipBuilder Move(string joint, params (float Time, Vector3 Value)[] keys) => Add(joint, PosePart.Position, keys);

    /// <summary>Degrees of pitch, yaw and roll about the joint's own axes; 0 to 360 is a whole turn.</summary>
    public ClipBuilder Turn(string joint, params (float Time, Vector3 Value)[] keys) => Add(joint, PosePart.Rotation, keys);

    /// <summary>Factors.</summary>
    public ClipBuilder Scale(string joint, params (float Time, Vector3 Value)[] keys) => Add(joint, PosePart.Scale, keys);

    public ClipBuilder Move(string joint, Func<float, Vector3> atTime) => Move(joint, Bake(atTime));

    public ClipBuilder Turn(string joint, Func<float, Vector3> atTime) => Turn(joint, Bake(atTime));

    public ClipBuilder Scale(string joint, Func<float, Vector3> atTime) => Scale(joint, Bake(atTime));

    private (float, Vector3)[] Bake(Func<float, Vector3> atTime)
    {
        int steps = Math.Max(FewestBakedKeys, (int)(_clip.Length * BakedKeysPerSecond));
        return [.. Enumerable.Range(0, steps + 1).Select(step => (float)step / steps).Select(time => (time, atTime(time)))];
    }

    /// <summary>A later track takes the place of an earlier one, so that a clip can start from the keys of another.</summary>
    private ClipBuilder Add(string joint, PosePart part, (float Time, Vector3 Value)[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
        {
            throw new ArgumentException($"{_clip.Name} needs keys for {joint} in rising order of time.", nameof(keys));
        }
        Tracks.RemoveAll(track => track.Joint == joint && track.Part == part);
        Tracks.Add(new(joint, part, new KeyCurve(keys, _clip.Wrap == ClipWrap.Loop)));
        return this;
    }
}
