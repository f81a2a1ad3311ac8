/*
 * Ties a symbol code to its object and to an optional animator, whose object is activated before
 * an effect is triggered.
 */
namespace orvane;

/// <summary>One picture on an <see cref="ObjectRoller"/>.</summary>
public sealed class RollingObject(string objectCode) : Component
{
    public Animator? _animator;

    public string ObjectCode => objectCode;

    public void PlayEffect(string trigger)
    {
        _animator?.Object.SetActive(true);
        _animator?.SetTrigger(trigger);
    }

    public void StopEffect() => _animator?.Object.SetActive(false);
}
