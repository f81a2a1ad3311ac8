namespace orvane;

/// <summary>One row of a leaderboard.</summary>
public sealed class LeaderboardProfile : RankingRow
{
    private const float VacantOpacity = 0.35f;

    public UINumberLabel? _rewardAmountLabel;

    private long _rewardAmount;

    public long RewardAmount
    {
        get => _rewardAmount;
        set => CountTo(value, ref _rewardAmount, _rewardAmountLabel);
    }

    /// <summary>A row without a player, or with one who has no profile, is left blank and faint.</summary>
    public override void LoadProfile(ProtocolTournamentProfileVO? profileVO)
    {
        var player = profileVO?.id == WireTerms.GuestUuid ? null : profileVO;
        base.LoadProfile(player);
        RewardAmount = player?.reward ?? 0;
        ChangeGrade(player?.grade ?? "");
        Object.Opacity = player == null ? VacantOpacity : 1;
    }

    /// <summary>Without a grade the badge is left off.</summary>
    public override void ChangeGrade(string gradeType)
    {
        _gradeSprite?.Object.SetActive(gradeType != "");
        _gradeSprite?.Show(GradeBadge.Sprite(gradeType));
    }
}
