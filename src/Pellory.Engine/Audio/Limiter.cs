namespace Pellory.Engine.Audio;

/// <summary>Holds the mix back by one block, so that it can turn down smoothly before a peak that would clip.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float RecoverySeconds = 0.4f;
    private const float RecoveryPerBlock = Mixer.BlockLength / (RecoverySeconds * SoundClip.SampleRate);

    private readonly Vector2[] _held = new Vector2[Mixer.BlockLength];
    private float _heldLimit = 1;
    private float _gain = 1;

    /// <summary>Takes the block in, and puts the one before it in its place.</summary>
    public void Exchange(Span<Vector2> block)
    {
        float limit = Ceiling / MathF.Max(Peak(block), Ceiling);
        float endGain = MathF.Min(_gain + RecoveryPerBlock, MathF.Min(limit, _heldLimit));
        for (int i = 0; i < block.Length; i++)
        {
            (block[i], _held[i]) = (_held[i] * float.Lerp(_gain, endGain, (float)i / block.Length), block[i]);
        }
        (_gain, _heldLimit) = (endGain, limit);
    }

    private static float Peak(ReadOnlySpan<Vector2> block)
    {
        var peak = Vector2.Zero;
        foreach (var sample in block) peak = Vector2.Max(peak, Vector2.Abs(sample));
        return MathF.Max(peak.X, peak.Y);
    }
}
