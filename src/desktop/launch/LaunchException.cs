namespace orvane.desktop;

/// <summary>A reason why the game cannot start, in one line that is fit to show the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
