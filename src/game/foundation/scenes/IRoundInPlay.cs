namespace orvane;

/// <summary>A game that makes both a <see cref="ChangeSceneButton"/> and the back key ask before leaving while a round is running.</summary>
public interface IRoundInPlay
{
    bool IsRoundInPlay { get; }
}
