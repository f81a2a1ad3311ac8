/*
 * A search reply brings name, picture and grade but no level; SetData adds the level later and
 * marks the profile as set. The send popup's card copies from a found row through the second
 * LoadGiftSearchUser.
 */
namespace orvane;

/// <summary>A player whom the search has found; also the recipient's card in the send popup.</summary>
public sealed class GiftSearchUser : PlayerRow
{
    public Label _levelLabel = null!;

    private int _level;

    /// <summary>Level, grade and picture are known.</summary>
    public bool bProfileSet { get; private set; }

    public int Level
    {
        get => _level;
        set
        {
            _level = value;
            _levelLabel.Text = XPBar.LevelText(value);
        }
    }

    public void OnClick() => ProfileDisplayer.Instance.ViewProfile(Id, true, Object);

    public void SetData(ProtocolProfileDetailVO profile)
    {
        bProfileSet = true;
        Level = profile.level;
        ChangeGrade(profile.grade);
        _gradeSprite?.Object.SetActive(true);
        Picture = profile.uimage;
    }

    public void LoadGiftSearchUser(ProtocolSearchUserVO row)
    {
        Show(row.uuid, row.uname, row.picture);
        ChangeGrade(row.grade);
        _gradeSprite?.Object.SetActive(true);
    }

    public void LoadGiftSearchUser(GiftSearchUser other)
    {
        Show(other.Id, other.Name, other.Picture);
        Level = other.Level;
        ChangeGrade(other.GetGrade());
        // Without a loaded profile the level copied above is only the starting 0, so the label is
        // hidden. The flag read is the source row's; the card's own is not changed by this.
        _levelLabel.Object.SetActive(other.bProfileSet);
        _gradeSprite?.Object.SetActive(false);
    }
}
