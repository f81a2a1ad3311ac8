/*
 * Keeps scene names in one place, so that loading and comparing use the same string.
 */
namespace orvane;

/// <summary>The names of the scenes that shared code tells apart.</summary>
public static class SceneCode
{
    public const string SceneLoader = "SceneLoader";
    public const string Lobby = "Lobby";
    public const string Sicbo = "Sicbo";
    public const string Baucua = "Baucua";
    public const string Fishing = "NewFishing";
    public const string MiniSlot = "GemCenter_MiniSlot";
    public const string Wheel = "GemCenter_WheelOfFortune";
    public const string LuckyBall = "LuckyBall";

    /// <summary>
    /// Names a bundle, not a scene: start-up downloads it before loading Lobby.
    /// </summary>
    public const string LobbyBundle = "lobby";
}
