namespace orvane;

/// <summary>The page that tells about one banner.</summary>
public sealed class EventPopup : Component
{
    public Label _title = null!;
    public Label _content = null!;
    public Picture _picture = null!;

    public Label Title => _title;

    public Label Content => _content;
}
