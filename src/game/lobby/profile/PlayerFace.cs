namespace orvane;

/// <summary>A player's name and picture, which open that player's profile. A part that the layout leaves out is skipped.</summary>
public abstract class PlayerFace : Component
{
    protected const string Blank = "-";

    public SceneObject? _noPictrueObj;
    public Picture? _pictureTexture;
    public Label? _nameLabel;

    private string _name = "";
    private string _picture = "";

    public string Id { get; set; } = "";

    public string Name
    {
        get => _name;
        set
        {
            _name = value;
            _nameLabel?.Text = value == "" ? Blank : value;
        }
    }

    public string Picture
    {
        get => _picture;
        set
        {
            if (value != _picture)
            {
                _picture = value;
                _noPictrueObj?.SetActive(value == "");
                WebTextureCache.Instance.SetTexture(_pictureTexture, value);
            }
        }
    }

    public void Show(string id, string name, string picture) => (Id, Name, Picture) = (id, name, picture);

    public void OnClickOpenProfile()
    {
        if (Id is not ("" or WireTerms.GuestUuid))
        {
            ProfileDisplayer.Instance.ViewProfile(Id);
        }
    }
}
