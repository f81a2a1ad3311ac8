namespace orvane;

/// <summary>Lifts an area's printed face out of the dimmed table while a throw that hit it is paid out. It moves no money.</summary>
public sealed class WinLight(ABSTableGameModule module, Func<List<int>, bool> isHitBy, SceneObject rim) : Component
{
    private bool _isPayingOut;

    protected override void OnUpdate()
    {
        if (_isPayingOut == (module.Phase == ABSTableGameModule.Status.Reward))
        {
            return;
        }

        _isPayingOut = !_isPayingOut;
        rim.SetActive(_isPayingOut && isHitBy(module.Throw));
        if (rim.ActiveSelf)
        {
            Object.Tint = Color.White;
        }
    }
}
