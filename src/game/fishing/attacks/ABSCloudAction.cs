/*
 * Runs the timed loop shared by attacks that stay in place: copy the cloud, strike the fish in the
 * circle at each tick, report, wait, and finally remove the cloud. Subclasses supply the codes and
 * sound and may change the two tick rules.
 */
namespace dravik.fishing;

/// <summary>An attack that stays in one place and ticks. Each report repeats the earlier ticks' hits; the server counts a fish once.</summary>
public abstract class ABSCloudAction(SharkItemCode code, AreaHitCode hitCode, string sound) : ABSItemAction(code)
{
    public float _hitLoopDelay = 0.7f;
    public int _hitLoopCount = RoomTerms.CloudTicks;
    public float _hitRadius = 1.5f;
    public SceneObject _particle = null!;

    /// <summary>
    /// Counts fish, not colliders, because InCircle has already dropped everything without the fish
    /// tag.
    /// </summary>
    protected virtual int MostHitsPerTick => int.MaxValue;

    protected virtual bool ReportsEmptyTicks => true;

    public override void PlayAction(PlayerBoard fishingPlayer, Vector2 position) => Run(Play(fishingPlayer, position));

    private IEnumerator<Wait> Play(PlayerBoard seat, Vector2 center)
    {
        yield return Wait.Frame;
        var cloud = _particle.Copy(Object);
        cloud.Position = center;
        var hits = new List<int>();
        for (var tick = 0; tick < _hitLoopCount; tick++)
        {
            var found = AreaHit.Strike(AreaHit.InCircle(center, _hitRadius).Take(MostHitsPerTick));
            // A fish still inside at the next tick is added again: fish 7 in two ticks gives
            // reports of [7] and then [7, 7].
            hits.AddRange(found);
            // Looks at this tick's finds only, so with ReportsEmptyTicks false an empty tick sends
            // nothing even when earlier ticks had hits.
            if (found.Count > 0 || ReportsEmptyTicks)
            {
                AreaHit.Report(seat, hitCode, hits);
            }

            SoundManager.Instance.PlayEffect(sound);
            yield return Wait.Seconds(_hitLoopDelay);
        }

        cloud.Destroy();
    }
}
