namespace dravik.fishing;

/// <summary>Shakes the camera that it sits on.</summary>
public sealed class CameraShake : Component
{
    private Vector2 originPos;

    /// <summary>The caller runs it; the camera comes to rest even when the caller is hidden before the end.</summary>
    public IEnumerator<Wait> Shake(float _amount, float _duration)
    {
        try
        {
            for (float elapsed = 0; elapsed <= _duration; elapsed += Time.Delta)
            {
                Object.LocalPosition = originPos + World.Cosmetic.InsideCircle() * _amount;
                yield return Wait.Frame;
            }
        }
        finally
        {
            Object.LocalPosition = originPos;
        }
    }

    protected override void OnStart() => originPos = Object.LocalPosition;
}
