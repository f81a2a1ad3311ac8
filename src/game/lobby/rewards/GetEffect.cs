/*
 * Copies _prefab _amount times, throws the copies outwards in a ring and lets them fly on to the
 * top bar, with sounds, an optional particle burst and an optional rising label. Show starts
 * everything and calls Launch for each piece. Launch builds one sequence of burst, spin and
 * flight, and the flight ends in Arrive, which removes the piece. The fields have to be set before
 * Show, which reads them as they stand.
 */
namespace orvane;

/// <summary>A burst of coins or gems that flies to the top bar. It changes no balance.</summary>
public sealed class GetEffect : Component
{
    private const float BurstSeconds = 0.3f;
    private const float SpinSeconds = 0.5f;
    private const int Spins = 4;
    private const int PiecesPerSound = 3;
    private const float LabelGrowSeconds = 0.3f;
    private const float LabelFadeDelay = 0.4f;
    private const float LabelRise = 40;
    private const float LabelRiseSeconds = 1;
    private const float LabelLingerSeconds = 0.1f;

    /// <summary>Where the pieces go in a scene without a top bar: off the top of the screen.</summary>
    private static readonly Vector2 SkyTarget = new(0, 1.1f);

    public string _itemType = RewardType.COIN;
    public SceneObject _prefab = null!;
    public int _amount;

    /// <summary>The burst distance, in world units.</summary>
    public float _minSpreadAmount = 0.1f;
    public float _maxSpreadAmount = 0.6f;
    public float _minSize = 0.1f;
    public float _maxSize = 0.6f;
    public float _duration;
    public float _curveDelay = 0.5f;
    public Particles? _bgParticle;
    public SceneObject? _label;

    /// <summary>
    /// A type other than COIN gets the gem bar. The result is null when no InventoryController is
    /// registered, and the pieces then head for SkyTarget.
    /// </summary>
    private InventoryBar? TargetBar =>
        Registered<InventoryController>.Instance is { } topBar ? (_itemType == RewardType.COIN ? topBar.CoinBar : topBar.GemBar) : null;

    /// <param name="isDestroy">Destroy this effect's object when the flight is over.</param>
    public void Show(long amount, bool isDestroy)
    {
        Object.SetActive(true);
        SoundManager.Instance.PlayEffect($"SFX_{_itemType}_Create");
        if (_label != null)
        {
            ShowAmount(_label.Copy(Object), amount);
        }

        _bgParticle?.Play();
        for (var index = 0; index < _amount; index++)
        {
            var flight = Launch(index);
            if (isDestroy)
            {
                flight.OnComplete(Object.Destroy);
            }
        }
    }

    private static void ShowAmount(SceneObject label, long amount)
    {
        // A zero amount shows a blank, not the digit 0.
        label.Get<Label>().Text = amount == 0 ? " " : Numbers.Comma(amount);
        // The label grows, then rises for 1 second while the fade waits 0.4. A fade that lasts 0.7
        // thus ends after 1.1, just when the extra 0.1 after the rise is over and the label is
        // destroyed.
        Tween.Sequence(label)
            .Append(label.TweenScale(1, LabelGrowSeconds).OnComplete(() =>
            {
                var fade = label.Get<WidgetTween>();
                fade.Delay = LabelFadeDelay;
                fade.PlayForward();
            }))
            .Append(label.TweenLocalY(LabelRise, LabelRiseSeconds))
            .OnComplete(() => label.Destroy(LabelLingerSeconds));
    }

    private Tween Launch(int index)
    {
        var chance = World.Cosmetic;
        var piece = _prefab.Copy(Object).Named($"{index % PiecesPerSound}").Scaled(chance.Between(_minSize, _maxSize));
        // Whole-number division: 15 pieces stand 24 degrees apart, so piece 2 is at 48 and is then
        // turned by up to 24 either way. Launch is called from Show's loop, so _amount is at least
        // 1 here and cannot divide by zero.
        float angle = 360 / _amount * index;
        var heading = Vector2.UnitY.Rotated(angle + chance.Between(-angle / 2, angle / 2));
        var burstPoint = piece.LocalPosition + heading * chance.Between(_minSpreadAmount, _maxSpreadAmount) * Geometry.PixelsPerUnit;
        // Looked up once, so that the bar a piece flies to is also the one that flashes.
        var bar = TargetBar;
        var flight = piece.TweenMove(bar?.Icon.Object.Position ?? SkyTarget, _duration).Eased(Ease.InCubic)
            .Delayed(chance.Between(0, _curveDelay))
            .OnComplete(() => Arrive(piece, index, bar));
        return Tween.Sequence(Object)
            .Append(piece.TweenLocalMove(burstPoint, BurstSeconds))
            .Join(piece.TweenSpin(angle + (index % 2 == 0 ? -360 : 360), SpinSeconds).Looped(Spins))
            .Join(flight);
    }

    private void Arrive(SceneObject piece, int index, InventoryBar? bar)
    {
        // Pieces 0, 3, 6 and so on sound and flash, so 15 pieces give five sounds in place of
        // fifteen.
        if (index % PiecesPerSound == 0)
        {
            SoundManager.Instance.PlayEffect($"SFX_{_itemType}_Get");
            bar?.Flash();
        }

        piece.Destroy();
    }
}
