namespace orvane;

/// <summary>One page of a tutorial: its text and, in design pixels around its centre, the part of the screen that it is about.</summary>
public sealed class TutorialPage(int textId, (float X, float Y, float Width, float Height)? focus = null)
{
    public int TextId => textId;

    public (float X, float Y, float Width, float Height)? Focus => focus;
}
