using System.Runtime.InteropServices;

namespace Pellory.Engine.Audio;

/// <summary>Adds up all that the voices play.</summary>
/// <remarks>The game feeds it on the main thread, and the speakers read it on their own.</remarks>
public sealed class Mixer
{
    internal const int BlockLength = 64;

    private readonly Lock _gate = new();
    private readonly List<Channel> _channels = new(capacity: 64);
    private readonly Limiter _limiter = new();
    private readonly Vector2[] _block = new Vector2[BlockLength];
    private int _blockRead = BlockLength;

    /// <summary>The mixer that voices play into. While there is none, no clip makes its samples.</summary>
    public static Mixer? Current { get; set; }

    /// <summary>Writes the next stretch of sound, left in x and right in y. It never clips.</summary>
    public void Read(Span<Vector2> output)
    {
        for (int i = 0; i < output.Length; i++)
        {
            if (_blockRead == BlockLength) MixBlock();
            output[i] = _block[_blockRead++];
        }
    }

    internal void Play(Voice voice, SoundClip clip)
    {
        Stop(voice, oneShotsToo: false);
        Add(new Channel(voice, clip, oneShotVolume: null));
    }

    internal void PlayOnce(Voice voice, SoundClip clip, float volume) => Add(new Channel(voice, clip, volume));

    internal void Stop(Voice voice, bool oneShotsToo = true)
    {
        lock (_gate)
        {
            foreach (ref var channel in CollectionsMarshal.AsSpan(_channels))
            {
                if (channel.Voice == voice && (oneShotsToo || !channel.IsOneShot)) channel.Stop();
            }
        }
    }

    private void Add(Channel channel)
    {
        lock (_gate) _channels.Add(channel);
    }

    private void MixBlock()
    {
        Array.Clear(_block);
        lock (_gate)
        {
            for (int i = _channels.Count - 1; i >= 0; i--)
            {
                if (!CollectionsMarshal.AsSpan(_channels)[i].MixInto(_block)) _channels.RemoveAt(i);
            }
        }
        _limiter.Exchange(_block);
        _blockRead = 0;
    }
}
