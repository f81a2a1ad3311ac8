/*
 * Holds the start show back until both players are known, then plays it and switches its own
 * object off. SetProfile fills the two cards and raises _isSet; GameStart, run as a coroutine,
 * looks for that flag every 0.1 seconds, so the two can come in either order.
 */
namespace orvane;

/// <summary>The show that introduces the two players before the first spin.</summary>
public sealed class CompetitionStartController : Component
{
    public const string PlayTrigger = "play";
    public const float ShowSeconds = 3;

    private const float LookSeconds = 0.1f;

    public Animator _startAnimator = null!;
    public TournamentProfile _myProfile = null!;
    public TournamentProfile _oppoProfile = null!;

    private bool _isSet;

    public void SetProfile(ProtocolCompetitionUserInfoVO myProfile, ProtocolCompetitionUserInfoVO opponentProfile)
    {
        _myProfile.Show(myProfile.uuid, myProfile.name, myProfile.picture);
        _oppoProfile.Show(opponentProfile.uuid, opponentProfile.name, opponentProfile.picture);
        _isSet = true;
    }

    public IEnumerator<Wait> GameStart()
    {
        while (!_isSet)
        {
            yield return Wait.Seconds(LookSeconds);
        }

        _startAnimator.Object.SetActive(true);
        _startAnimator.SetTrigger(PlayTrigger);
        SoundManager.Instance.PlayEffect("SFX_Tournament_Start");
        yield return Wait.Seconds(ShowSeconds);
        // The popup queue in MatchScene reads this object's ActiveSelf, so it goes off only when
        // the 3 seconds are over.
        Object.SetActive(false);
    }
}
