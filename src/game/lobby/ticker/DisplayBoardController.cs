namespace orvane;

/// <summary>The ticker: it polls the server for news and slides one message at a time into view.</summary>
public sealed class DisplayBoardController : Component
{
    private const float SlideSeconds = 0.5f;
    private const float NewsSeconds = 3.5f;
    private const float NoticeSeconds = 30;

    public string _globalCode = "";
    public string _gameCode = "";
    public Label _label = null!;

    /// <summary>The board's height while it shows; it leaves to the opposite.</summary>
    public float _position = -250;

    /// <summary>Seconds between two attempts to show, and between two requests.</summary>
    public float _offset = 10;
    public float _invokeDelay = 10;
    public SceneObject _boardObj = null!;

    private List<ProtocolDisplayBoardVO> _displayBoardList = [];
    private bool _isOn;
    private float _time;

    public void RequestDisplayBoardData()
    {
        // During a restart nobody is signed in, and the request would go out without a token.
        if (UserInventory.IsCompleted)
        {
            HttpRequestHandler.Instance.RequestDisplayBoardData(_globalCode, _gameCode, (messages, _) =>
                _displayBoardList = messages.Count > 0 ? messages : _displayBoardList);
        }

        After(_invokeDelay, RequestDisplayBoardData);
    }

    public void Show()
    {
        if (_isOn || _displayBoardList is not [var message, ..])
        {
            return;
        }

        _displayBoardList.RemoveAt(0);
        _label.Text = TickerText.Of(message, CountryCodes.OfDevice()) ?? _label.Text;
        Display(TickerText.IsNotice(message) ? NoticeSeconds : NewsSeconds);
    }

    public void Display(float time)
    {
        _isOn = true;
        _boardObj.TweenLocalY(_position, SlideSeconds);
        _boardObj.TweenLocalY(-_position, SlideSeconds).Delayed(time).OnComplete(() => _isOn = false);
    }

    protected override void OnStart() => UserInventory.WaitForLoading(this, RequestDisplayBoardData);

    protected override void OnUpdate()
    {
        if ((_time += Time.Delta) <= _offset)
        {
            return;
        }

        _time = 0;
        if (EncryptedPlayerPrefs.GetString(HttpRequestHandler.StartedKey, WireTerms.No) == WireTerms.Yes)
        {
            Show();
        }
    }
}
