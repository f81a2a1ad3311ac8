namespace orvane;

/// <summary>A list row that shows another player: the base of search results, sent gifts and letters.</summary>
public abstract class PlayerRow : PlayerFace
{
    protected override string NoName => "";

    protected override void ShowName()
    {
        base.ShowName();
        _noPictrueObj?.Get<Monogram>().Show(Name);
    }

    /// <summary>The send popup's card is used again, and must not show the last recipient while this one's picture loads.</summary>
    protected override void ShowPicture()
    {
        _pictureTexture?.Texture = null;
        base.ShowPicture();
    }

    protected void ShowOtherParty(ProtocolLetterVO letter)
    {
        Show(letter.uuid, letter.uname, letter.picture);
        ChangeGrade(letter.grade);
    }
}
