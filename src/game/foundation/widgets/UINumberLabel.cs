namespace orvane;

/// <summary>An amount on the label of its object, which can count to a new value. The newest value always wins over a running count.</summary>
public sealed class UINumberLabel : Component
{
    public bool _isTweening;
    public bool _hideZero;

    /// <summary>An amount at rest shows in thousands or millions from 1,000 on.</summary>
    public bool _reduceZero;
    public bool bKMark;
    public float _duration = 0.3f;
    public float _delay;

    private long _amount;
    private long _shown;
    private Tween? _count;

    /// <summary>The amount, which a count in progress has not reached yet. Setting it shows the amount at once.</summary>
    public long Amount
    {
        get => _amount;
        set
        {
            _count?.Kill();
            _amount = value;
            Label.Text = value == 0 && _hideZero ? "" : value >= 1000 && _reduceZero ? Numbers.Reduced(value) : Whole(value);
        }
    }

    private Label Label => field ??= Object.Get<Label>();

    /// <summary>Up to two decimals, with a decimal comma.</summary>
    public static string ParseFormat(double amount) => Numbers.Decimals((decimal)amount);

    /// <summary>Stores the amount without touching the label.</summary>
    public void SetAmount(long nVal) => _amount = nVal;

    public void ChangeAmount(long nVal) => MoveTo(nVal, counts: _amount != 0);

    public void AddAmount(long nVal) => MoveTo(_amount + nVal, counts: _amount + nVal != 0);

    private string Whole(long amount) => bKMark ? Numbers.CommaK(amount) : Numbers.Comma(amount);

    private void MoveTo(long target, bool counts)
    {
        if (!_isTweening || !counts)
        {
            Amount = target;
            return;
        }

        if (_count is not { IsDone: false })
        {
            _shown = _amount;
        }

        _count?.Kill();
        _amount = target;
        _count = Tween.Count(Object, _shown, target, _duration, step => Label.Text = Whole(_shown = step)).Delayed(_delay);
    }
}
