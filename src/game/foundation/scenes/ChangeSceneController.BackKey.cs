namespace orvane;

// The back key, which acts twice a second while it is held.
public sealed partial class ChangeSceneController
{
    private const float _interval = 0.5f;

    /// <summary>Game time since the key last acted.</summary>
    private float _time;

    /// <summary>A window that the back key closes calls this every frame, so that the same press does not also leave the scene.</summary>
    public void HoldOffBackKey() => _time = 0;

    protected override void OnUpdate()
    {
        _time += Time.Delta;
        if (_time > _interval && World.Input.IsBackHeld && UIAtlasManager.Instance.HasTexts)
        {
            _time = 0;
            if (!CloseFrontWindow())
            {
                GoBack();
            }
        }
    }

    /// <summary>The window in front closes first; one that offers no way to close keeps the key from reaching the scene.</summary>
    private bool CloseFrontWindow()
    {
        var input = World.Input;
        foreach (var area in input.FrontToBack())
        {
            if (area.Object.TryGet<BackKeyTarget>() is { } target)
            {
                if (target.IsClose && Input.Heeds(area))
                {
                    input.Click(area);
                }

                return true;
            }
        }

        return false;
    }

    private void GoBack()
    {
        var scene = World.Scenes.Active.Name;
        if (scene == SceneCode.Fishing)
        {
            CTRVSocketManager.Instance?.ReloadBalances();
        }

        if (scene is SceneCode.LuckyBall or SceneCode.Lobby or SceneCode.SceneLoader or SceneCode.Fishing
            || SceneObject.FindComponent<IRoundInPlay>() is { IsRoundInPlay: true })
        {
            ErrorMsgController.Instance.ExitAlert(SceneCode.Lobby, SceneCode.LobbyBundle);
        }
        else
        {
            Load(SceneCode.Lobby, SceneCode.LobbyBundle);
        }
    }
}
