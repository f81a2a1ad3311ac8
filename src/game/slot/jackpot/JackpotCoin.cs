namespace orvane;

/// <summary>One coin of the jackpot board.</summary>
public sealed class JackpotCoin : Component
{
    private static readonly Color Unpicked = new(0.4f, 0.4f, 0.4f);

    /// <summary>The back, then the face of each tier.</summary>
    public Sprite[] _coins = [];
    public SceneObject _eff = null!;

    /// <summary>0 for a coin that was never turned, else its tier + 1.</summary>
    public int Number { get; private set; }

    public bool IsSelect { get; private set; }

    public void CloseCoin() => ShowFace(0, isPicked: false);

    public void SelectCoin(int tier) => Turn(tier, isPicked: true);

    /// <summary>Shows what a coin that was not picked would have been.</summary>
    public void OpenCoin(int tier) => Turn(tier, isPicked: false);

    protected override void OnEnable() => CloseCoin();

    private void Turn(int tier, bool isPicked)
    {
        Number = tier + 1;
        ShowFace(Number, isPicked);
        _coins[Number].Color = isPicked ? Color.White : Unpicked;
        _coins[Number].Object.Scaled(0, 1).TweenScale(1, 0.25f).Eased(Ease.OutBack);
    }

    private void ShowFace(int face, bool isPicked)
    {
        for (var i = 0; i < _coins.Length; i++)
        {
            _coins[i].Object.SetActive(i == face);
        }

        IsSelect = isPicked;
        _eff.SetActive(isPicked);
    }
}
