namespace orvane;

// While a slot play runs, a request to leave becomes the exit question.
public sealed partial class ChangeSceneController
{
    protected override void OnStart()
    {
        this.Listen<ABSGameContext.OnBeforeContextStartEvent>(_ => BeginRound());
        this.Listen<ABSGameContext.OnAfterContextEndEvent>(_ => IsPlaying = false);
    }
}
