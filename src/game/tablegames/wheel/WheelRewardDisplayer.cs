namespace orvane;

/// <summary>Carries a reward to the top bar as a swarm of particles, and credits it there. The spin does not use it.</summary>
public sealed class WheelRewardDisplayer : Component
{
    private static readonly Vector2 CoinWaypoint = new(-0.7f, 0.4f);
    private static readonly Vector2 GemWaypoint = new(0.2f, 0.4f);

    public Particles _coinEffect = null!;
    public Particles _gemEffect = null!;

    public void Show(string type, long amount)
    {
        var (effect, waypoint, counter) = type == ItemType.COIN ? (_coinEffect, CoinWaypoint, "Coin") : (_gemEffect, GemWaypoint, "Gem");
        var swarm = effect.Object.At(0, 0);
        effect.Play();
        Tween.Sequence(swarm)
            .AppendInterval(1)
            .Append(swarm.TweenMove(waypoint, 0.4f).Eased(Ease.InSine))
            .Append(swarm.TweenMove(SceneObject.Find(counter)?.Position ?? waypoint, 0.6f).Eased(Ease.InSine))
            .OnComplete(() =>
            {
                effect.Stop();
                UserInventory.Instance.IncreaseItem(type, amount);
            });
    }

    public void Hide() => Object.Get<WidgetTween>().PlayReverse();
}
