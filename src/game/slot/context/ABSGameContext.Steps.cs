/*
 * Moves a play along in answer to events of its modules. Once rewards are decided, their executors
 * run and may push a module; the play then switches to that module behind the curtain, or resumes
 * the one that raised the event. When a show ends, its module is popped, and either the one below
 * resumes or the play ends.
 */
namespace orvane;

public abstract partial class ABSGameContext :
    IFEventPostProcess<ABSGameModule.OnBeforeShowStartEvent>,
    IFEventPostProcess<ABSGameModule.OnAfterDecideRewardsEvent>,
    IFEventPostProcess<ABSGameModule.OnAfterShowEndEvent>
{
    private const float CurtainDelayOnPush = 3;
    private const float CurtainDelayOnPop = 1;

    public IEnumerator<Wait> PostProcess_(ABSGameModule.OnBeforeShowStartEvent slotEvent) => Steps.NextFrame();

    public IEnumerator<Wait> PostProcess_(ABSGameModule.OnAfterDecideRewardsEvent slotEvent)
    {
        foreach (var (code, reward) in slotEvent.playRewards)
        {
            _rewardExecutors.GetValueOrDefault(code)?.GiveReward(this, reward);
        }

        var raiser = slotEvent.gameController;
        // A top other than the raiser means that an executor has just pushed a module. The raiser
        // stays on the stack and resumes only when that module's show has ended.
        if (TopModule is { } pushed && pushed != raiser)
        {
            SwitchBehindCurtain(raiser, pushed, CurtainDelayOnPush, () =>
            {
                pushed.Play();
                raiser.OnRemovedFromStack();
            });
        }
        else
        {
            raiser.Resume();
        }

        yield return Wait.Frame;
    }

    public IEnumerator<Wait> PostProcess_(ABSGameModule.OnAfterShowEndEvent slotEvent)
    {
        yield return Wait.Frame;
        _gameResults.Add(slotEvent.gameResult);
        // This pops whatever is on top, so the module whose show ended must be the top one.
        var ended = RemoveModule();
        if (TopModule is { } below)
        {
            SwitchBehindCurtain(ended, below, CurtainDelayOnPop, below.Resume);
            yield return TriggerEvent(new OnAfterContextGameStackChangeEvent(this));
        }
        else
        {
            TriggerEvent(new OnAfterContextEndEvent(this, _gameResults));
        }
    }

    private void SwitchBehindCurtain(ABSGameModule from, ABSGameModule to, float delay, Action onOpened) =>
        _TransitionCurtainController.PlayTransition(() => TransitionModule(from, to), onOpened, delay);
}
