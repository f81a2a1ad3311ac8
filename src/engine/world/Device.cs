using System.Runtime.InteropServices;

namespace orvane.engine;

/// <summary>What the game may know of the machine that it runs on.</summary>
public sealed class Device
{
    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    public string Platform { get; init; } = OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "MacOS" : "Linux";

    public string Description { get; init; } = RuntimeInformation.OSDescription;

    /// <summary>In pixels; the host keeps it at its window's size.</summary>
    public (int Width, int Height) ScreenSize { get; set; } = ((int)Geometry.ScreenWidth, (int)Geometry.ScreenHeight);

    public bool IsOnline { get; set; } = true;

    /// <summary>Set by the game; the host keeps the screen saver away while it is.</summary>
    public bool KeepsScreenAwake { get; set; }

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    private sealed class MemoryClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
