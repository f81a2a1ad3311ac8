namespace orvane.desktop;

/// <summary>Logs the scenes entered and the things pressed, so that a log shows what led up to a fault.</summary>
internal sealed class Breadcrumbs(World world)
{
    private Scene? _scene;

    public void Drop()
    {
        if (world.Scenes.Active != _scene)
        {
            _scene = world.Scenes.Active;
            Log.Info($"Entered {_scene.Name}");
        }

        if (world.Input is { WentDown: true, Pressed: { } pressed })
        {
            Log.Info($"Pressed {pressed.Object.Name}");
        }

        if (world.Input.BackWentDown)
        {
            Log.Info("Pressed the back key");
        }
    }
}
