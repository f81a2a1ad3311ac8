/*
 * Looks for a round in play when pressed, then either raises the exit alert or starts the change,
 * with the same two names.
 */
namespace orvane;

/// <summary>Asks for a change to one scene; bind <see cref="ChangeScene"/> to a button.</summary>
public sealed class ChangeSceneButton(string loadSceneName, string? loadAssetBundleName = null) : Component
{
    public string _loadSceneName = loadSceneName;
    /// <summary>
    /// Without a bundle name, the lower-cased scene name serves: "Lobby" gives "lobby".
    /// </summary>
    public string _loadAssetBundleName = loadAssetBundleName ?? loadSceneName.ToLowerInvariant();

    public void ChangeScene()
    {
        if (SceneObject.FindComponent<IRoundInPlay>() is { IsRoundInPlay: true })
        {
            ErrorMsgController.Instance.ExitAlert(_loadSceneName, _loadAssetBundleName);
        }
        else
        {
            ChangeSceneController.Instance.Load(_loadSceneName, _loadAssetBundleName);
        }
    }
}
