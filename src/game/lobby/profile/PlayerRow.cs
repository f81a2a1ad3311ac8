/*
 * Keeps the identity of the player in a list row and updates whichever widgets the layout has.
 * ShowOtherParty fills everything from a letter record, and the setters can also be used singly. A
 * click on the row opens the profile for the stored id.
 */
using System.Diagnostics.CodeAnalysis;

namespace orvane;

/// <summary>A list row that shows another player: the base of search results, sent gifts and letters.</summary>
public abstract class PlayerRow : Component
{
    public SceneObject? _noPictrueObj;
    public Picture? _pictureTexture;
    public Label? _nameLabel;
    public Sprite? _gradeSprite;

    private string _id = "";
    private string _name = "";
    private string _grade = GradeType.BRONZE;
    private string _picture = "";

    [AllowNull]
    public string Id
    {
        get => _id;
        // A null id leaves the earlier one in place, while a null name becomes empty.
        set => _id = value ?? _id;
    }

    [AllowNull]
    public string Name
    {
        get => _name;
        set
        {
            _name = value ?? "";
            _nameLabel?.Text = _name;
        }
    }

    public string Picture
    {
        get => _picture;
        set
        {
            // Without a picture widget the value is not even stored, so Picture then still returns
            // the old address.
            if (value == _picture || _pictureTexture == null)
            {
                return;
            }

            _picture = value;
            // Clears the old texture first, so that a reused row does not show the previous
            // player's face while the new picture loads.
            _pictureTexture.Texture = null;
            _noPictrueObj?.SetActive(value.Length == 0);
            WebTextureCache.Instance.SetTexture(_pictureTexture, value, false);
        }
    }

    public string GetGrade() => _grade;

    public void ChangeGrade(string gradeType)
    {
        _grade = GradeBadge.Known(gradeType);
        _gradeSprite?.Show(GradeBadge.Sprite(_grade));
        _gradeSprite?.UseNativeSize();
    }

    public void OnClickOpenProfile()
    {
        if (Id.Length > 0)
        {
            ProfileDisplayer.Instance.ViewProfile(Id, false, null);
        }
    }

    /// <summary>
    /// For records that name another player. The grade goes through GradeBadge.Known, so an unknown
    /// one appears as bronze.
    /// </summary>
    protected void ShowOtherParty(ProtocolLetterVO letter)
    {
        Id = letter.uuid;
        Name = letter.uname;
        Picture = letter.picture;
        ChangeGrade(letter.grade);
    }
}
