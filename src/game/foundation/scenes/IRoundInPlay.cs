namespace orvane;

/// <summary>A game that makes a <see cref="ChangeSceneButton"/> ask before leaving while a round is running.</summary>
public interface IRoundInPlay
{
    bool IsRoundInPlay { get; }
}
