namespace orvane;

/// <summary>A decorative jackpot figure that keeps ticking up. Its object carries the number label.</summary>
public sealed class TweenJackpot : Component
{
    public float _delay = 1;
    public long _min;
    public long _max;
    public long _amountMin = 200_000_000;
    public long _amountMax = 400_000_000;

    private float _time;

    private UINumberLabel Label => Object.Get<UINumberLabel>();

    protected override void OnStart() => Label.Amount = (long)World.Cosmetic.Between(_amountMin, _amountMax);

    protected override void OnUpdate()
    {
        if ((_time += Time.Delta) <= _delay)
        {
            return;
        }

        _time = 0;
        Label.AddAmount((long)World.Cosmetic.Between(_min, _max));
    }
}
