namespace dravik.fishing;

/// <summary>A bomb drifts to the middle of the room and hits every fish.</summary>
public sealed class ItemActionBomb() : ABSItemAction(SharkItemCode.Bomb)
{
    private const float StepSeconds = 1;

    /// <summary>The templates of the bomb and of its explosion.</summary>
    public SceneObject _bombIcon = null!;
    public SceneObject _particle = null!;

    public override void PlayAction(PlayerBoard fishingPlayer, Vector2 position) => Run(Play(fishingPlayer, position));

    private IEnumerator<Wait> Play(PlayerBoard seat, Vector2 position)
    {
        var bomb = _bombIcon.Copy(Object);
        bomb.Position = position;
        yield return bomb.TweenMove(Vector2.Zero, StepSeconds).Delayed(StepSeconds);
        yield return Wait.Seconds(StepSeconds);
        bomb.Destroy();

        var explosion = _particle.Copy(Object);
        explosion.Destroy(explosion.Get<Animator>().Current.Seconds);
        ShakeRoom();
        SoundManager.Instance.PlayEffect("SFX_Fishing_Bomb");
        AreaHit.Report(seat, AreaHitCode.Bomb, AreaHit.Strike(FishFollowPath.All()));
    }
}
