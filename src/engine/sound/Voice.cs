namespace orvane.engine;

/// <summary>One play of a clip. Whether it still plays goes by the world's clock, so the game acts the same with or without a device.</summary>
public sealed class Voice
{
    private readonly Clock _clock;
    private readonly double _endsAt;
    private byte[]? _data;
    private double _position;
    private volatile bool _isStopped;

    internal Voice(Clock clock, Clip clip, bool loops, float volume, float delay)
    {
        (_clock, Clip, Loops, Volume) = (clock, clip, loops, volume);
        _endsAt = clock.RealSeconds + delay + clip.Seconds;
        _position = -delay * clip.SampleRate;
    }

    public Clip Clip { get; }
    public bool Loops { get; }
    public float Volume { get; set; }
    public bool IsPlaying => !_isStopped && (Loops || _clock.RealSeconds < _endsAt);

    public void Stop() => _isStopped = true;

    /// <summary>Adds the next samples to a buffer, on the device's thread. False when there are no more.</summary>
    internal bool MixInto(Span<float> buffer, int sampleRate)
    {
        var samples = Clip.Samples(_data ??= Clip.Read());
        var step = (double)Clip.SampleRate / sampleRate;
        var isStopped = _isStopped;
        for (var i = 0; i < buffer.Length; i++, _position += step)
        {
            if (_position >= samples.Length)
            {
                if (!Loops || samples.IsEmpty)
                {
                    return false;
                }

                _position -= samples.Length;
            }

            if (_position < 0)
            {
                continue;
            }

            var index = (int)_position;
            var sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(_position - index)) / short.MaxValue;

            // A stopped voice fades over its last buffer, since a cut would click.
            buffer[i] += sample * Volume * (isStopped ? 1 - (float)i / buffer.Length : 1);
        }

        return !isStopped;
    }
}
