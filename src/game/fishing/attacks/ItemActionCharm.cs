/*
 * Shows the cards of the seat's three fish types, waits for the deal to end, then strikes all fish
 * of those types. The cards belong to the room and are shared by all plays, so _showing counts the
 * plays still running.
 */
namespace dravik.fishing;

/// <summary>Cards name three kinds of fish, and every fish of those kinds is hit.</summary>
public sealed class ItemActionCharm() : ABSItemAction(SharkItemCode.Charm)
{
    public const string Trigger = "play";

    /// <summary>A card for each fish type.</summary>
    public SceneObject[] FishImageObj = [];

    /// <summary>The object that deals the cards.</summary>
    public SceneObject AniMator = null!;

    private Animator _aniMator = null!;
    private int _showing;

    /// <summary>
    /// The three types are read at once into an array, so a later change to the seat does not alter
    /// a play under way.
    /// </summary>
    public override void PlayAction(PlayerBoard fishingPlayer, Vector2 position) =>
        Run(Play(fishingPlayer, [fishingPlayer.type, fishingPlayer.type1, fishingPlayer.type2]));

    /// <summary>
    /// AniMator must be assigned, with its Animator attached, before this component is enabled.
    /// </summary>
    protected override void OnEnable() => _aniMator = AniMator.Get<Animator>();

    private IEnumerator<Wait> Play(PlayerBoard seat, int[] types)
    {
        for (var type = 0; type < FishImageObj.Length; type++)
        {
            FishImageObj[type].SetActive(types.Contains(type));
        }

        _showing++;
        AniMator.SetActive(true);
        _aniMator.SetTrigger(Trigger);
        SoundManager.Instance.PlayEffect("SFX_Fishing_Card");
        ShakeRoom();
        yield return Wait.RealSeconds(_aniMator.Current.Seconds);
        // Only the last play to finish hides the cards: with two running, the first leaves the
        // count at 1 and the show stays up.
        AniMator.SetActive(--_showing > 0);
        // Report checks the seat as well, but testing here also keeps another seat's charm from
        // flashing fish.
        if (seat.GetLocal())
        {
            // Fish are gathered after the deal, so those that came in meanwhile are hit and those
            // already gone are not.
            AreaHit.Report(seat, AreaHitCode.Charm, AreaHit.Strike(FishFollowPath.All().Where(fish => types.Contains((int)fish.type))));
        }
    }
}
