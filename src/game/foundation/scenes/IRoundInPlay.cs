namespace orvane;

/// <summary>A game that makes a <see cref="ChangeSceneButton"/> ask before leaving while a round is running.</summary>
public interface IRoundInPlay
{
    bool IsRoundInPlay { get; }

    /// <summary>The back key asks as well, as it does in a slot round.</summary>
    bool IsAskedOnBackKey => false;
}
