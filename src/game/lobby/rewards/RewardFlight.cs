namespace orvane;

/// <summary>Builds reward flights. Place one where the pieces should burst from; it is drawn above the popups.</summary>
public static class RewardFlight
{
    private const int Depth = 700;
    private const float PieceSize = 100;

    /// <summary>White and thickly outlined, to be read against the pieces that burst out behind it.</summary>
    private static readonly TextStyle AmountStyle = Styles.Heavy with { Outline = 0.14f };

    public static SceneObject Coins(out GetEffect effect, int pieces = 15) => Build(RewardType.COIN, "kit/coin", pieces, out effect);

    public static SceneObject Gems(out GetEffect effect, int pieces = 9) => Build(RewardType.GEM, "kit/gem", pieces, out effect);

    private static SceneObject Build(string itemType, string sprite, int pieces, out GetEffect effect)
    {
        effect = new GetEffect
        {
            _itemType = itemType,
            _prefab = SceneObject.Template(() => Ui.Sprite(sprite, PieceSize, PieceSize)),
            _label = SceneObject.Template(() => Kit.Label("", 44, AmountStyle).Scaled(0).AtDepth(1).Having(WidgetTween.Alpha(1, 0, 0.7f))),
            _amount = pieces,
            _maxSpreadAmount = 0.36f,
            _minSize = 0.34f,
            _maxSize = 0.56f,
            _duration = 0.8f,
        };
        return Ui.Panel("RewardFlight", Depth).Having(effect).With(Kit.StarBurst(120, playing: false).Out(out effect._bgParticle));
    }
}
