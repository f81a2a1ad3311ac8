/*
 * Lays out the board's coins and, after the last pick, reveals the ones left. Coins start hidden,
 * and enabling them also turns them face down, because JackpotCoin closes itself when enabled.
 */
namespace orvane;

/// <summary>The twelve coins of the jackpot board, three of each tier.</summary>
public sealed class JackpotCoinsController(SceneObject coinTemplate) : Component
{
    public const int Tiers = 4;
    public const int CoinsPerTier = 3;

    private const int Columns = 4;

    public readonly List<JackpotCoin> _jackpotCoins = [];

    public void EnableCoins(bool state) => _jackpotCoins.ForEach(coin => coin.Object.SetActive(state));

    /// <summary>Turns the coins that were not picked to what the picks have left over.</summary>
    public IEnumerator<Wait> AppearRemainCoins(IEnumerable<int> indexList)
    {
        // Yields 0, 1, 2, 3 three times over for twelve coins. Each Remove takes out one match, so
        // picks of 2, 0, 2 leave one 2, two 0s and three each of 1 and 3: nine tiers for nine
        // coins.
        List<int> remaining = [.. Enumerable.Range(0, _jackpotCoins.Count).Select(i => i % Tiers)];
        foreach (var tier in indexList)
        {
            remaining.Remove(tier);
        }

        remaining.Shuffle();
        yield return Wait.Seconds(1);

        foreach (var (coin, tier) in _jackpotCoins.Where(coin => !coin.IsSelect).Zip(remaining))
        {
            yield return Wait.Seconds(0.1f);
            coin.OpenCoin(tier);
        }
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < Tiers * CoinsPerTier; i++)
        {
            var coin = coinTemplate.Copy(Object).Named($"JackpotCoin{i}").At(i % Columns * 180 - 270, 225 - i / Columns * 135);
            _jackpotCoins.Add(coin.Hidden().Get<JackpotCoin>());
        }
    }
}
