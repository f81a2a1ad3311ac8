namespace orvane;

/// <summary>Switches on, one after another, the layers that open by themselves, so that a player meets one at a time.</summary>
public sealed class PopupQueue : Component
{
    private readonly List<(SceneObject? Layer, Func<bool> IsOpen)> _turns = [];

    /// <summary>Every layer has had its turn.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Adds a turn; without a layer it only waits for something that opens by itself.</summary>
    public PopupQueue Then(SceneObject? layer, Func<bool> isOpen)
    {
        _turns.Add((layer?.Hidden(), isOpen));
        return this;
    }

    protected override void OnEnable() => TransitionCurtainController.WaitForLoading(this, () => Run(TakeTurns()));

    private IEnumerator<Wait> TakeTurns()
    {
        foreach (var (layer, isOpen) in _turns)
        {
            layer.Live()?.SetActive(true);

            // A layer decides in its first frame whether it has anything to show.
            yield return Wait.Frame;
            yield return Wait.Until(() => !isOpen() && !ErrorMsgController.Instance.IsShowing && !ChangeSceneController.IsChange);
        }

        IsDone = true;
    }
}
