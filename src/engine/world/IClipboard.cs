/*
 * Gives access to clipboard text through one property, read and written alike.
 */
namespace orvane.engine;

public interface IClipboard
{
    string Text { get; set; }
}
