namespace orvane;

/// <summary>A popup that its caller waits for, and that closes by itself after <see cref="_playDuration"/>.</summary>
public abstract class ABSPopup : Component
{
    public float _playDuration;

    protected bool _isOpenDisplay;
    protected float _time;

    /// <summary>Sets <see cref="_isOpenDisplay"/>, resets <see cref="_time"/>, and ends when the former is cleared.</summary>
    public abstract IEnumerator<Wait> Display();

    public void OnClickClose() => _isOpenDisplay = false;

    protected override void OnUpdate()
    {
        if (_isOpenDisplay || World.Input.BackWentDown)
        {
            _time += Time.Delta;
            _isOpenDisplay &= _time < _playDuration;
        }
    }
}
