namespace Pellory.Engine.Audio;

/// <summary>One clip on its way through the mixer.</summary>
/// <remarks>Its gain only ever glides, since a jump would click.</remarks>
internal struct Channel(Voice voice, SoundClip clip, float? oneShotVolume)
{
    private const float GlideSeconds = 0.015f;
    private const float GlidePerBlock = Mixer.BlockLength / (GlideSeconds * SoundClip.SampleRate);

    private readonly Recording _recording = clip.Recording;
    private float _pitch = voice.Pitch;
    private float _gain = voice.Gain * (oneShotVolume ?? 1);
    private double _position;
    private bool _isStopping;

    public readonly Voice Voice => voice;

    public readonly bool IsOneShot => oneShotVolume is not null;

    public void Stop() => _isStopping = true;

    /// <summary>Adds the next stretch of the clip to <paramref name="block"/>. False when there is no more to come.</summary>
    public bool MixInto(Span<Vector2> block)
    {
        bool halts = _isStopping || voice.IsPaused || GameLoop.IsPaused;
        if (halts && _gain == 0) return !_isStopping;
        if (!halts && !IsOneShot) _pitch = voice.Pitch;

        float target = halts ? 0 : voice.Gain * (oneShotVolume ?? 1);
        float endGain = Math.Clamp(target, _gain - GlidePerBlock, _gain + GlidePerBlock);
        var samples = _recording;
        for (int i = 0; i < block.Length; i++)
        {
            int index = (int)_position;
            var sample = Vector2.Lerp(samples[index], samples[index + 1 < samples.Length ? index + 1 : 0], (float)(_position - index));
            block[i] += sample * float.Lerp(_gain, endGain, (float)i / block.Length);

            _position += _pitch;
            if (_position < samples.Length) continue;
            if (IsOneShot || !voice.Loops) return false;
            _position %= samples.Length;
        }
        _gain = endGain;
        return true;
    }
}
