using System.Text;

namespace orvane.engine;

/// <summary>A download or request. It ends at the start of a frame, never in the middle of one.</summary>
public sealed class Transfer : Operation
{
    private const float UnfinishedCeiling = 0.99f;

    private bool _isDone;
    private volatile float _progress;

    public override bool IsDone => _isDone;

    /// <summary>Exactly 1 once it has ended well, and not before.</summary>
    public float Progress => _isDone && Error == null ? 1 : _progress;

    /// <summary>Why it failed: the network, or an HTTP status of 400 or above. None after a success.</summary>
    public string? Error { get; internal set; }

    public byte[] Bytes { get; internal set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>The result of <see cref="Transfers.GetPicture"/>.</summary>
    public Texture? Texture { get; internal set; }

    internal void Report(float progress) => _progress = MathF.Min(progress, UnfinishedCeiling);

    internal void End() => _isDone = true;
}
