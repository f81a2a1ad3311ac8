/*
 * Prices a match in two steps: the subclass's GetBaseReward sets the reward, then the decorators
 * change that same object in place, in list order. Finders call DecideReward and store what it
 * returns.
 */
namespace orvane;

/// <summary>Prices a match, then lets its decorators adjust the reward.</summary>
public abstract class ABSWinningRewardsCalculator(string rewardType) : Component
{
    public readonly string _rewardType = rewardType;
    public readonly List<SceneObject> _winningResultDecorators = [];

    public ABSPlayReward? DecideReward(WinningResult matchResult, int betPerLine, int lineCount)
    {
        // Null means that the match pays nothing, so no decorator ever sees it.
        if (GetBaseReward(matchResult, betPerLine, lineCount) is not { } reward)
        {
            return null;
        }

        foreach (var decorator in _winningResultDecorators)
        {
            decorator.TryGet<IFWinningResultDecorator>()?.Decorate(reward, matchResult);
        }

        return reward;
    }

    protected abstract ABSPlayReward? GetBaseReward(WinningResult matchResult, int betPerLine, int lineCount);
}
