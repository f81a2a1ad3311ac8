namespace orvane;

/// <summary>The push-notification service.</summary>
public interface IPushService
{
    /// <param name="onOpened">Gets the payload of a notification that the player opened.</param>
    void Start(PushSettings settings, Action<string> onOpened, Action<bool> onPermissionAnswered);
}
