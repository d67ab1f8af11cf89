/*
 * Turns the weighted clip states into joint poses: each clip is bound once to its joints, its
 * curves feed the mixers, and the mixers then write the result.
 */
namespace Pellory.Engine.Animation;

/// <summary>The joints below an object, found by name when a clip that keys them is first shown.</summary>
/// <remarks>Missing ones are passed over.</remarks>
internal sealed class Rig(SceneObject root)
{
    /// <summary>
    /// Clips that move the same part of a joint share one mixer, so their weights add up.
    /// </summary>
    private readonly Dictionary<(SceneObject Joint, PosePart Part), JointMixer> _mixers = [];
    private readonly Dictionary<Clip, (KeyCurve Curve, JointMixer Mixer)[]> _bindings = [];

    public void Pose(ReadOnlySpan<ClipState> states)
    {
        foreach (var state in states)
        {
            // Weight decides, not IsPlaying, so a finished clip keeps its last pose.
            if (state.Weight <= 0) continue;
            if (!_bindings.TryGetValue(state.Clip, out var binding)) _bindings[state.Clip] = binding = [.. Bind(state.Clip)];
            // Curves run from 0 to 1: 0.5 seconds into a 2-second clip reads 0.25.
            foreach (var (curve, mixer) in binding) mixer.Add(curve.At(state.Time / state.Clip.Length), state.Weight);
        }
        // Includes mixers that got nothing this time, which return their joints to rest.
        foreach (var mixer in _mixers.Values) mixer.Apply();
    }

    private IEnumerable<(KeyCurve, JointMixer)> Bind(Clip clip)
    {
        var joints = root.SelfAndDescendants().Skip(1).ToLookup(joint => joint.Name);
        foreach (var (name, part, curve) in clip.Tracks)
        {
            if (joints[name].FirstOrDefault() is not { } joint) continue;
            if (!_mixers.TryGetValue((joint, part), out var mixer)) _mixers[(joint, part)] = mixer = new(joint, part);
            yield return (curve, mixer);
        }
    }
}
