/*
 * Slides the seat's emoticon panel in and out, switches its pages and displays the emoticon that a
 * seat has sent. A choice made in the panel reaches EmoticonClick, which closes the panel and only
 * sends the choice to the server; EmoticonPlay is what makes it visible. The objects come from
 * EmoticonView, and bLeft decides which side the panel leaves by.
 */
using System.Globalization;

namespace dravik.fishing;

// The sliding emoticon panel, and the emoticons that a seat shows.
public sealed partial class PlayerBoard
{
    private const float PanelSeconds = 0.1f;
    private const float PanelInX = 0.85f;
    private const float NarrowPanelInX = 0.7f;
    private const float PanelOutX = 3;
    private const float NarrowAspect = 1.339355f;
    private const float AspectTolerance = 0.01f;

    public bool bLeft;
    public SceneObject EmoticonPanel = null!;
    public SceneObject[] EmoticonPanelTabsBTN = [];
    public SceneObject JellyEmoticonBTN = null!;
    public Sprite Emoticon00Excute = null!;
    public SceneObject[] Emoticon01Excute = [];

    private float aspect;

    /// <summary>
    /// A screen of 1024 by 768 has an aspect of 1.333, within 0.01 of NarrowAspect, and opens at
    /// 0.7; one of 1920 by 1080 has 1.778 and opens at 0.85.
    /// </summary>
    private float PanelOpenX => MathF.Abs(aspect - NarrowAspect) < AspectTolerance ? NarrowPanelInX : PanelInX;

    public void EnableJellyBTN() => JellyEmoticonBTN.SetActive(true);

    public void OnEmoticonLeftBG() => SlidePanel(-PanelOpenX, isOpen: true);

    public void OnEmoticonRightBG() => SlidePanel(PanelOpenX, isOpen: true);

    public void OFFEmoticonLeftBG() => SlidePanel(-PanelOutX, isOpen: false);

    public void OFFEmoticonRightBG() => SlidePanel(PanelOutX, isOpen: false);

    public void OnClickTab0() => ShowTab(0);

    public void OnClickTab1() => ShowTab(1);

    public void EmoticonClick(int type, int emoticonnum)
    {
        SlidePanel(bLeft ? -PanelOutX : PanelOutX, isOpen: false);
        CTRVSocketManager.Instance.OnClickEmoticon(type, emoticonnum);
        SoundManager.Instance.PlayEffect(EffectSoundPlayer.ButtonClick);
    }

    public void EmoticonPlay(int type, int index)
    {
        // Hiding both sets first keeps a new emoticon from overlapping one that is still on show.
        Emoticon00Excute.Object.SetActive(false);
        Array.ForEach(Emoticon01Excute, jelly => jelly.SetActive(false));
        if (type != 0)
        {
            Emoticon01Excute[index].SetActive(true);
        }
        else
        {
            Emoticon00Excute.SpriteName = "emoticon_" + index.ToString(CultureInfo.InvariantCulture);
            Emoticon00Excute.Object.SetActive(true);
        }
    }

    protected override void OnCreate() => aspect = (float)World.Device.ScreenSize.Width / World.Device.ScreenSize.Height;

    private void SlidePanel(float worldX, bool isOpen)
    {
        // Touch goes off before the slide starts, so a closing panel takes no second choice on its
        // way out.
        EnableEmoticonButtons(isOpen);
        // A running slide is stopped first; otherwise a quick open and close would leave two
        // tweens pulling the panel to different places.
        EmoticonPanel.KillTweens();
        EmoticonPanel.TweenMove(EmoticonPanel.Position with { X = worldX }, PanelSeconds);
    }

    private void EnableEmoticonButtons(bool isEnabled) =>
        EmoticonPanel.GetAllInChildren<TouchArea>().ForEach(area => area.Enabled = isEnabled);

    private void ShowTab(int tab) => EmoticonPanelTabsBTN.ShowOnly(tab);
}
