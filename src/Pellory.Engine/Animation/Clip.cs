namespace Pellory.Engine.Animation;

/// <summary>A named motion of joints, shared by all who play it.</summary>
/// <remarks><paramref name="build"/> runs when it is first shown.</remarks>
public sealed class Clip(string name, float length, ClipWrap wrap, Action<ClipBuilder>? build = null)
{
    public string Name => name;

    /// <summary>In seconds, at speed 1.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length), $"{name} has no length.");

    public ClipWrap Wrap => wrap;

    /// <summary>The names of the joints that it moves.</summary>
    public IEnumerable<string> Joints => Tracks.Select(track => track.Joint).Distinct();

    internal List<JointTrack> Tracks => field ??= BuildTracks();

    private List<JointTrack> BuildTracks()
    {
        var builder = new ClipBuilder(this);
        build?.Invoke(builder);
        return builder.Tracks;
    }
}
