namespace orvane;

// The restart through the start-up scene.
public sealed partial class ChangeSceneController
{
    private bool _isRestartDue;

    /// <summary>Starts over from the start-up scene, from whichever scene is open and whatever change is under way.</summary>
    public void MoveSceneLoader()
    {
        UIAtlasManager.Instance.bRestart = true;
        UserInventory.IsCompleted = false;
        _isRestartDue = true;
    }

    /// <summary>
    /// Restarts at the frame's end, and in place of the open scene: so that scene never runs without its inventory and socket,
    /// and the old link objects are gone before the new ones register.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (!_isRestartDue)
        {
            return;
        }

        _isRestartDue = false;
        StopRoutines();
        EndChange();
        // A looping effect has nobody left to stop it, and the start-up may fail before the next change does.
        SoundManager.Instance.AllStopEffect();
        Registered<FBController>.Instance?.Object.Destroy();
        Registered<CTRVSocketManager>.Instance?.Object.Destroy();
        Registered<CRecvPacketManager>.Instance?.Object.Destroy();
        UserInventory.Instance.Clear();
        World.Scenes.Load(SceneCode.SceneLoader);
    }
}
