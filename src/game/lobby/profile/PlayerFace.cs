/*
 * Holds a player's id, name, picture and grade and passes each change on to the widgets that the
 * layout supplied. Show sets the first three, ChangeGrade the badge, and a click opens the profile
 * for the stored id. Subclasses can change how the name, picture and grade are displayed by
 * overriding the virtual members.
 */
using System.Diagnostics.CodeAnalysis;

namespace orvane;

/// <summary>A player's name, picture and grade, which open that player's profile. A part that the layout leaves out is skipped.</summary>
public abstract class PlayerFace : Component
{
    protected const string Blank = "-";

    public SceneObject? _noPictrueObj;
    public Picture? _pictureTexture;
    public Label? _nameLabel;
    public Sprite? _gradeSprite;

    private string _id = "";
    private string _name = "";
    private string _picture = "";
    private string _grade = GradeType.BRONZE;

    [AllowNull]
    public string Id
    {
        get => _id;
        // Null keeps the former id, unlike Name, where null clears the name.
        set => _id = value ?? _id;
    }

    [AllowNull]
    public string Name
    {
        get => _name;
        set
        {
            _name = value ?? "";
            ShowName();
        }
    }

    public string Picture
    {
        get => _picture;
        set
        {
            // An unchanged address is not loaded again. As the field starts empty, setting an
            // empty picture on a new face does nothing and the layout's initial look remains.
            if (value != _picture)
            {
                _picture = value;
                ShowPicture();
            }
        }
    }

    /// <summary>What the label says for an empty name.</summary>
    protected virtual string NoName => Blank;

    public void Show(string id, string name, string picture) => (Id, Name, Picture) = (id, name, picture);

    public string GetGrade() => _grade;

    public virtual void ChangeGrade(string gradeType)
    {
        // Stores the normalised code, so GetGrade returns a grade from the table even after an
        // unknown one was passed.
        _grade = GradeBadge.Known(gradeType);
        _gradeSprite?.Show(GradeBadge.Sprite(_grade));
        _gradeSprite?.UseNativeSize();
    }

    public void OnClickOpenProfile()
    {
        // Without an id there is no player to look up.
        if (Id != "")
        {
            ProfileDisplayer.Instance.ViewProfile(Id);
        }
    }

    protected virtual void ShowName() => _nameLabel?.Text = _name == "" ? NoName : _name;

    protected virtual void ShowPicture()
    {
        _noPictrueObj?.SetActive(_picture == "");
        WebTextureCache.Instance.SetTexture(_pictureTexture, _picture);
    }
}
