namespace orvane;

/// <summary>An entry ticket: a button of the ticket page or, made in code, the free ticket that a knockout entry has earned.</summary>
public sealed class CompetitionTicket(string type = "", int number = 0) : Component
{
    public Label _numberLabel = null!;
    public UINumberLabel _coinAmountLabel = null!;

    public string Type { get; private set; } = type;

    /// <summary>A duel's stake multiplier or a knockout's round.</summary>
    public int Number { get; private set; } = number;

    public int CoinAmount { get; private set; }

    public bool IsBout => Type == CompetitionType.BOUT;

    public void ChangeConfig(string type, int number, int coinAmount)
    {
        (Type, Number, CoinAmount) = (type, number, coinAmount);
        _numberLabel.Text = $"{number}";
        _coinAmountLabel.Amount = coinAmount;
    }
}
