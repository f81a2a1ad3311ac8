/*
 * Keeps an item's label and face in step with its count, and lets a request through only while the
 * count is above zero. CoolDown is a routine that the board has to run; it mutes the button until
 * the shade is gone.
 */
namespace dravik.fishing;

/// <summary>An item's button: its count, a lit or dull face, and a shade that winds down while the item runs.</summary>
public sealed class ItemButton(string face) : Component
{
    public Sprite _sprite = null!;
    public Label _label = null!;
    public Sprite _overlay = null!;

    public long Count
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            _label.Text = Numbers.Comma(field);
            _sprite.SpriteName = face + (field > 0 ? "_a" : "_b");
        }
    }

    public void Ask(Action<CTRVSocketManager> request)
    {
        if (Count > 0)
        {
            request(CTRVSocketManager.Instance);
        }
    }

    public IEnumerator<Wait> CoolDown(float seconds)
    {
        var touchArea = Object.Get<TouchArea>();
        touchArea.IsMuted = true;
        _overlay.Object.SetActive(true);
        // The shade loses Delta / seconds per frame: over 10 seconds, a frame of 0.02 takes away
        // 0.002, so about 500 frames empty it.
        for (_overlay.FillAmount = 1; _overlay.FillAmount > 0; _overlay.FillAmount -= Time.Delta / seconds)
        {
            yield return Wait.Frame;
        }

        touchArea.IsMuted = false;
        _overlay.Object.SetActive(false);
    }
}
