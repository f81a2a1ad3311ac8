namespace orvane;

/// <summary>The push stand-in: it registers nowhere, so no notification ever comes.</summary>
public sealed class SilentPushService : IPushService
{
    public void Start(PushSettings settings, Action<string> onOpened, Action<bool> onPermissionAnswered)
    {
    }
}
