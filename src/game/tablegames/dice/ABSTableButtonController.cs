namespace orvane;

/// <summary>A table's bet areas, in the order in which their stakes are sent and their wins come back.</summary>
public abstract class ABSTableButtonController(string loseSound, string winSound) : Component
{
    private const float LossSeconds = 1;
    private const float WinSoundSeconds = 0.5f;
    private const float FlightSeconds = 0.8f;

    /// <summary>Long after its last coin has landed; kept for good, the emptied bursts would pile up under the areas.</summary>
    private const float BurstLifeSeconds = 5;

    public List<ABSTableBetButton> _betButtonList = [];

    /// <summary>The template of a <see cref="GetEffect"/>.</summary>
    public SceneObject _coinEffect = null!;

    public List<int> BetList() => _betButtonList.ConvertAll(area => (int)area.TotalBetAmount);

    public Dictionary<ABSTableBetButton, long> TotalBetAmount() => _betButtonList.ToDictionary(area => area, area => area.TotalBetAmount);

    public void ReturnBetAmount()
    {
        foreach (var area in _betButtonList.Where(area => area.TotalBetAmount > 0))
        {
            UserInventory.Instance.IncreaseItem(ItemType.COIN, area.TotalBetAmount);
            area.ChangeBetAmount(0);
        }
    }

    public virtual void SetBetButton(bool state) => _betButtonList.ForEach(area => area.SetButton(state));

    /// <summary>Empties the areas; no coins move.</summary>
    public virtual void ClearBet() => _betButtonList.ForEach(area => area.ChangeBetAmount(0));

    /// <summary>Sweeps the losing stakes away, then shows each area's win and hands it to <paramref name="credit"/>.</summary>
    public IEnumerator<Wait> ResultReward(List<long> result, Action<long> credit)
    {
        yield return Wait.Seconds(LossSeconds);
        SoundManager.Instance.PlayEffect(loseSound);
        foreach (var (area, _) in _betButtonList.Zip(result).Where(pair => pair.Second == 0))
        {
            area.ChangeBetAmount(0, LossSeconds);
        }

        yield return Wait.Seconds(LossSeconds);
        foreach (var (area, win) in _betButtonList.Zip(result).Where(pair => pair.Second > 0))
        {
            SoundManager.Instance.PlayEffect(winSound);
            yield return Wait.Seconds(WinSoundSeconds);
            if (area.TotalBetAmount > 0)
            {
                var burst = _coinEffect.Copy(area.Object);
                burst.GetInChildren<GetEffect>()!.Show(win, isDestroy: false);
                burst.Destroy(BurstLifeSeconds);
                yield return Wait.Seconds(FlightSeconds);
                credit(win);
                area.ChangeBetAmount(0);
            }
        }

        OnPaidOut();
    }

    protected virtual void OnPaidOut()
    {
    }
}
