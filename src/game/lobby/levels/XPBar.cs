namespace orvane;

/// <summary>The experience gauge and level label. A full gauge asks for the next level.</summary>
public sealed class XPBar : Component
{
    private const float TweenSeconds = 1;

    public Sprite _gageSprite = null!;
    public Label _levelLabel = null!;
    public Label? _nickNameLabel;
    public float _gageSize = 166;

    /// <summary>The label shows the experience and its upper bound instead of the level.</summary>
    public bool bInfoLevelXP;

    private Tween? tween;
    private bool isCompleted;

    public static string LevelText(int level) => $"Lv.{level}";

    public void ChangeGage(long experience)
    {
        if (isCompleted)
        {
            UserInventory.Instance.UserVO.xp = experience;
            IncreaseXPGage();
        }
    }

    public void IncreaseXPGage()
    {
        var inventory = UserInventory.Instance;
        var player = inventory.UserVO;
        var width = _gageSize;
        if (player.xp < inventory.LevelXpMax)
        {
            width *= (float)Math.Max(0, player.xp - inventory.LevelXpMin) / Math.Max(1, inventory.LevelXpMax - inventory.LevelXpMin);
        }
        else if (Registered<LevelUpController>.Instance is { } popup)
        {
            popup.Object.SetActive(true);
            popup.LevelUp(player.level + 1);
        }

        _levelLabel.Text = bInfoLevelXP ? $"{player.xp}/{inventory.LevelXpMax}" : LevelText(player.level);
        tween?.Kill();
        tween = Tween.Value(Object, _gageSprite.Width, (int)width, TweenSeconds, value => _gageSprite.Width = value).InRealTime();
    }

    public void LevelUp() => IncreaseXPGage();

    protected override void OnEnable() => UserInventory.WaitForLoading(this, () =>
    {
        isCompleted = true;
        _nickNameLabel?.Text = Markup.Escape(UserInventory.Instance.UserVO.uname);

        // The balance, not the record: it also grows in scenes that have no bar.
        ChangeGage(UserInventory.Instance.Count(ItemType.XP));
    });
}
