namespace orvane;

/// <summary>The player's own picture and grade in the top bar; pressing it opens the profile.</summary>
public sealed class TopBarProfile : Component
{
    public Picture _pictureTexture = null!;
    public Sprite _gradeSprite = null!;

    private string _grade = GradeType.BRONZE;

    public string? Id
    {
        get;
        set => field = value ?? field;
    }

    public string? Picture
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                WebTextureCache.Instance.SetTexture(_pictureTexture, value ?? "", false);
            }
        }
    }

    public string GetGrade() => _grade;

    public void Init() => UserInventory.WaitForLoading(this, () =>
    {
        var player = UserInventory.Instance.UserVO;
        Id = player.uuid;
        Picture = player.picture;
        ChangeGrade(player.grade);
    });

    public void ChangeGrade(string? grade)
    {
        _grade = GradeBadge.Known(grade);
        _gradeSprite.Show(GradeBadge.Sprite(_grade));
        _gradeSprite.UseNativeSize();
    }

    public void OnClickOpenProfile()
    {
        if (!string.IsNullOrEmpty(Id))
        {
            ProfileDisplayer.Instance.ViewProfile(Id, false, null);
        }
    }

    protected override void OnStart() => Init();
}
