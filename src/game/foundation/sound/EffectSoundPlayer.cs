namespace orvane;

/// <summary>Plays an effect when the pointer does something to its object.</summary>
public sealed class EffectSoundPlayer(string audioName = EffectSoundPlayer.ButtonClick, EffectSoundPlayer.Trigger trigger = default)
    : Component, IPointerListener
{
    public const string ButtonClick = "SFX_Common_Button_Click";

    public string audioName = audioName;
    public Trigger trigger = trigger;

    private bool mIsOver;

    public enum Trigger
    {
        OnClick = 0,
        OnMouseOver = 1,
        OnMouseOut = 2,
        OnPress = 3,
        OnRelease = 4,

        /// <summary>Only <see cref="Play"/> plays it.</summary>
        Custom = 5,
    }

    public bool EnablePlayEffect => SoundManager.Instance.EnablePlayEffect;

    public void Play() => SoundManager.Instance.PlayEffect(audioName);

    public void OnClick() => PlayOn(Trigger.OnClick);

    public void OnHover(bool isOver) => PlayOnEdge(isOver, Trigger.OnMouseOver, Trigger.OnMouseOut);

    public void OnPress(bool isPressed) => PlayOnEdge(isPressed, Trigger.OnPress, Trigger.OnRelease);

    /// <summary>Losing the selection counts as leaving. Gaining it would count as hovering only with a game controller.</summary>
    public void OnSelect(bool isSelected)
    {
        if (!isSelected)
        {
            OnHover(false);
        }
    }

    private void PlayOnEdge(bool isOn, Trigger rising, Trigger falling)
    {
        if (trigger == rising)
        {
            if (isOn == mIsOver)
            {
                return;
            }

            mIsOver = isOn;
        }

        PlayOn(isOn ? rising : falling);
    }

    private void PlayOn(Trigger happened)
    {
        if (happened == trigger && Enabled)
        {
            Play();
        }
    }
}
