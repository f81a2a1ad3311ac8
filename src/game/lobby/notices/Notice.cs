namespace orvane;

/// <summary>A line that shows a random notice every few seconds of real time.</summary>
public sealed class Notice : Component
{
    private const float ShowSeconds = 3;
    private const float PollSeconds = 0.5f;

    public Label? noticeText;

    // On every enable, since hiding the main lobby ends the routine.
    protected override void OnEnable() => Run(Play(noticeText ??= Object.Get<Label>()));

    private IEnumerator<Wait> Play(Label label)
    {
        var tables = UIAtlasManager.Instance;
        while (true)
        {
            var count = tables.dicNoticeInfo.Count;
            if (count > 0)
            {
                label.Text = tables.GetLangNotice(World.Cosmetic.Next(count));
            }

            yield return Wait.RealSeconds(count > 0 ? ShowSeconds : PollSeconds);
        }
    }
}
