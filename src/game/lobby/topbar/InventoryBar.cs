namespace orvane;

/// <summary>One balance of the top bar.</summary>
public sealed class InventoryBar : Component
{
    public const string FlashTrigger = "play";

    public Sprite _icon = null!;
    public UINumberLabel _amountLabel = null!;
    public Animator? _increaseEffectAnimator;

    /// <summary>Where reward pieces fly to.</summary>
    public Sprite Icon => _icon;

    public Animator? EffectAnimator => _increaseEffectAnimator;

    /// <summary>Setting it shows the value at once.</summary>
    public long Amount
    {
        get;
        set => _amountLabel.Amount = field = value;
    }

    public void ChangeAmount(long value, bool effect = false)
    {
        _amountLabel.ChangeAmount(value);
        if (effect)
        {
            Flash();
        }
    }

    public void Flash() => _increaseEffectAnimator?.SetTrigger(FlashTrigger);
}
