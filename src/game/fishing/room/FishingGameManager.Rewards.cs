/*
 * Shows what a kill paid. ShowReward puts one amount label at the given position and a later one
 * at the seat, then HighCoinEffect sends a burst of coins to the seat's counter. Labels and coins
 * are borrowed from gold pools for the own seat and silver pools for others, and each goes back
 * when its tween completes. An exhausted pool only shortens the show.
 */
using dravik.fishing;

// The show of a kill's reward: amount labels and a flight of coins.
public sealed partial class FishingGameManager
{
    public const string CoinCounterState = "top_coin";
    public const string CoinCounterTrigger = "play";

    private const float LabelPopSeconds = 0.5f;
    private const float LabelFadeSeconds = 0.6f;
    private const float LabelRise = 0.1f;
    private const float SeatLabelDelay = 2;
    private const float Beat = 0.1f;
    private const float CoinSpinSeconds = 0.5f;
    private const int CoinSpins = 4;
    private const float CoinRestSeconds = 0.5f;
    private const float CoinSecondsPerUnit = 0.5f;

    /// <summary>
    /// FishingScene.Build fills these four through out arguments; nothing may be shown before that.
    /// </summary>
    public SpawnPool _rewardTextGoldPool = null!;
    public SpawnPool _rewardTextSilverPool = null!;
    public SpawnPool _coinGoldPool = null!;
    public SpawnPool _coinSilverPool = null!;

    public void ShowReward(
        bool isMine, Vector2 position, long reward, long betting, float hitDir, int rewardRangeStep,
        Vector2 coinIconPosition, Vector2 coinLabelPosition, Animator coinEffectAnimator)
    {
        if (reward <= 0)
        {
            return;
        }

        var labels = isMine ? _rewardTextGoldPool : _rewardTextSilverPool;
        ShowAmount(labels, position, reward, delay: 0, LabelRise);
        // This label is taken from the pool at once and waits out its two seconds there, so one
        // reward holds two labels.
        ShowAmount(labels, coinLabelPosition, reward, SeatLabelDelay, rise: 0);
        // The bounds are exclusive: step 21 gives 20 coins, 20 gives 10, 15 gives 5, and 5 gives a
        // single one.
        var (coins, radius) = rewardRangeStep switch
        {
            > 20 => (20, 0.3f),
            > 15 => (10, 0.3f),
            > 5 => (5, 0.2f),
            _ => (1, 0.13f),
        };
        HighCoinEffect(isMine, coins, radius, position, coinIconPosition, coinEffectAnimator);
    }

    public void HighCoinEffect(bool isMine, int amount, float radius, Vector2 createPosition, Vector2 target, Animator coinEffectAnimator)
    {
        SoundManager.Instance.PlayEffect("SFX_Coin_Create");
        var pool = isMine ? _coinGoldPool : _coinSilverPool;
        // Time grows with distance, so coins fly equally fast from anywhere: 4 units take 2
        // seconds.
        var flightSeconds = Vector2.Distance(createPosition, target) * CoinSecondsPerUnit;
        for (var i = 0; i < amount; i++)
        {
            // Whole-number division spreads the coins evenly, as 1, 5, 10 and 20 all divide 360.
            // Coin 3 of 10 gets 108 degrees, then a random shift of up to 54 either way; coin 0
            // gets none.
            float angle = 360 / amount * i;
            if (pool.CreateFromPool(createPosition, angle + World.Cosmetic.Between(-angle / 2, angle / 2)) is not { } coin)
            {
                return;
            }

            // The hop ends after 0.25 seconds and the flight starts after 0.5 at the earliest, so
            // the two moves never compete for the position.
            coin.TweenMove(createPosition + coin.Up * World.Cosmetic.Between(radius / 3, radius), CoinRestSeconds / 2);
            coin.TweenSpin(angle + (i % 2 == 0 ? -360 : 360), CoinSpinSeconds).Looped(CoinSpins);
            coin.TweenMove(target, flightSeconds).Delayed(i * Beat + CoinRestSeconds).OnComplete(() =>
            {
                RingUp(isMine, coinEffectAnimator);
                pool.DestroyToPool(coin, Beat);
            });
        }
    }

    private static void RingUp(bool isMine, Animator counter)
    {
        if (isMine)
        {
            SoundManager.Instance.PlayEffect("SFX_Coin_Get");
        }

        // Coins land a beat apart, so a counter that is already playing is not triggered again.
        if (counter.Current.Name != CoinCounterState)
        {
            counter.SetTrigger(CoinCounterTrigger);
        }
    }

    private static void ShowAmount(SpawnPool pool, Vector2 position, long reward, float delay, float rise)
    {
        if (pool.CreateFromPool(position, 0) is not { } shown)
        {
            return;
        }

        var text = shown.Get<RewardText>();
        // The pool hands the label out visible, and a reused one still has its full size; zero
        // scale hides it until the delay is over.
        shown.LocalScale = Vector2.Zero;
        text.Init(reward);
        // With a delay of 2 the label pops until 2.5, rests until 2.6, fades and rises until 3.2,
        // and is returned at 3.3 seconds.
        Tween.Sequence(shown)
            .AppendInterval(delay)
            .Append(shown.TweenScale(1, LabelPopSeconds).Eased(Ease.OutElastic))
            .AppendInterval(Beat)
            .Append(text._label.TweenColor(Color.Clear, LabelFadeSeconds))
            .Join(shown.TweenMoveY(position.Y + rise, LabelFadeSeconds).Eased(Ease.Linear))
            .OnComplete(() => pool.DestroyToPool(shown, Beat));
    }
}
