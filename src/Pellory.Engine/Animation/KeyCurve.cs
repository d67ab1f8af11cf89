namespace Pellory.Engine.Animation;

/// <summary>A smooth curve through keys that never swings beyond them.</summary>
internal sealed class KeyCurve
{
    private readonly float[] _times;
    private readonly Vector3[] _values;
    private readonly Vector3[] _slopes;

    /// <summary>A curve that loops keeps its pace across its ends; any other starts and ends at rest.</summary>
    public KeyCurve((float Time, Vector3 Value)[] keys, bool loops)
    {
        _times = [.. keys.Select(key => key.Time)];
        _values = [.. keys.Select(key => key.Value)];
        _slopes = new Vector3[keys.Length];
        int last = keys.Length - 1;
        for (int i = 1; i < last; i++) _slopes[i] = Join(SlopeAfter(i - 1), SlopeAfter(i));
        if (loops && last > 0) _slopes[0] = _slopes[last] = Join(SlopeAfter(last - 1), SlopeAfter(0));
    }

    public Vector3 At(float time)
    {
        if (time <= _times[0]) return _values[0];
        if (time >= _times[^1]) return _values[^1];

        int found = Array.BinarySearch(_times, time);
        int from = found >= 0 ? found : ~found - 1;
        float span = _times[from + 1] - _times[from];
        float done = (time - _times[from]) / span;
        float left = 1 - done;
        var bend = (_slopes[from] * left - _slopes[from + 1] * done) * (span * done * left);
        return Vector3.Lerp(_values[from], _values[from + 1], Ease.InOut.At(done)) + bend;
    }

    private static Vector3 Join(Vector3 before, Vector3 after) =>
        new(Join(before.X, after.X), Join(before.Y, after.Y), Join(before.Z, after.Z));

    // The harmonic mean, and level at a turning point: a steeper slope would overshoot.
    private static float Join(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    private Vector3 SlopeAfter(int key) => (_values[key + 1] - _values[key]) / (_times[key + 1] - _times[key]);
}
