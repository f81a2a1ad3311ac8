namespace orvane.desktop;

/// <summary>Collects what a change of scene leaves behind while the curtain is still closed, so that it is not done during play.</summary>
internal sealed class SceneSweeper
{
    /// <summary>Long enough for the new scene to have read its pictures, and half the time that a curtain waits.</summary>
    private const double SettleSeconds = 0.5;

    private Scene? _swept;

    public void AfterFrame(World world)
    {
        if (world.Scenes.Active == _swept || Time.SinceSceneLoad < SettleSeconds)
        {
            return;
        }

        _swept = world.Scenes.Active;
        if (_swept.Name != SceneCode.SceneLoader)
        {
            GC.Collect();
        }
    }
}
