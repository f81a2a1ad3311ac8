namespace orvane;

/// <summary>Adjusts a reward after its calculator has worked it out.</summary>
public interface IFWinningResultDecorator
{
    void Decorate(ABSPlayReward playReward, WinningResult winningResult);
}
