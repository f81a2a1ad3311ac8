using System.Collections.Concurrent;

namespace orvane.engine;

/// <summary>Plays any number of clips at once. Without a device it only keeps time.</summary>
public sealed class Mixer(Clock clock)
{
    public const int SampleRate = 44100;
    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 2f / SampleRate;

    private readonly ConcurrentQueue<Voice> _arriving = new();
    private readonly List<Voice> _sounding = [];
    private float _gain = 1;

    /// <summary>Set by a host that will call <see cref="Render"/>. What was played for a device that could then not be opened is dropped.</summary>
    public bool HasDevice
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                _arriving.Clear();
            }
        }
    }

    public bool IsPaused { get; set; }

    public Voice Play(Clip clip, bool loop = false, float volume = 1, float delay = 0)
    {
        var voice = new Voice(clock, clip, loop, volume, delay);
        if (HasDevice)
        {
            _arriving.Enqueue(voice);
        }

        return voice;
    }

    /// <summary>Fills a buffer with the next mono samples at <see cref="SampleRate"/>. One thread, which may be the device's, calls this.</summary>
    public void Render(Span<float> buffer)
    {
        buffer.Clear();
        if (IsPaused)
        {
            return;
        }

        while (_arriving.TryDequeue(out var voice))
        {
            _sounding.Add(voice);
        }

        for (var i = _sounding.Count - 1; i >= 0; i--)
        {
            if (!_sounding[i].MixInto(buffer, SampleRate))
            {
                _sounding.RemoveAt(i);
            }
        }

        // A limiter: many voices at once duck the level instead of clipping.
        foreach (ref var sample in buffer)
        {
            _gain = MathF.Min(MathF.Min(1, _gain + RecoveryPerSample), Ceiling / MathF.Max(MathF.Abs(sample), 1e-6f));
            sample *= _gain;
        }
    }
}
