/// <summary>One shown line of the chat.</summary>
public sealed class ChattingItem : Component
{
    private const float PreviewSeconds = 2;

    public Sprite backImage = null!;
    public Label chattinglabel = null!;

    /// <summary>This is the preview line.</summary>
    public bool bLastShow;

    public void SetItem(int index, string text)
    {
        SetVisible(true);
        // Neighboring rows alternate: index 4 takes contentsbox_0 and index 5 contentsbox_1. The
        // preview is given 0 each time.
        backImage.SpriteName = index % 2 == 1 ? "contentsbox_1" : "contentsbox_0";
        chattinglabel.Text = text;
        if (bLastShow)
        {
            // Restarts the wait, so that an earlier line's timer does not hide this text.
            StopRoutines();
            Run(HideLater());
        }
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.RealSeconds(PreviewSeconds);
        SetVisible(false);
    }

    private void SetVisible(bool isVisible)
    {
        // Switches the two children and leaves the line's own object as it is.
        backImage.Object.SetActive(isVisible);
        chattinglabel.Object.SetActive(isVisible);
    }
}
