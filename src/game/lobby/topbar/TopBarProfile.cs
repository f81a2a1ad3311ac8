namespace orvane;

/// <summary>The player's own picture and grade in the top bar; pressing it opens the profile.</summary>
public sealed class TopBarProfile : PlayerFace
{
    public void Init() => UserInventory.WaitForLoading(this, () =>
    {
        var player = UserInventory.Instance.UserVO;
        Show(player.uuid, player.uname, player.picture);
        ChangeGrade(player.grade);
    });

    protected override void OnStart() => Init();
}
