/// <summary>The lobby chat. It outlives the lobby, so that what was said during a game is there on return.</summary>
public sealed class Chatting : Singleton<Chatting>
{
    public const int MaxLines = 30;

    private const string OwnColor = "[FFD987FF]";
    private const string OtherColor = "[02D800ff]";
    /// <summary>
    /// The highest row index before Count returns to 0. It is odd, so the alternating backgrounds
    /// stay in step across the wrap.
    /// </summary>
    private const int MaxCount = 429_999;
    private const float PreviewSeconds = 1;

    public readonly Queue<string> _chattingQueqe = [];
    public ChatInput chatInput = null!;
    public SceneObject Chattingbox = null!;
    public ChattingItem ChattingItem = null!;
    public ScrollView scrollView = null!;
    public Grid Grid = null!;
    public SceneObject LastChattingBox = null!;

    /// <summary>Holds the box and the preview, and is on only while there is a chat button.</summary>
    public SceneObject Screen = null!;
    public SceneObject EmptyText = null!;

    /// <summary>
    /// Oldest line first, so that trimming takes the row at index 0.
    /// </summary>
    private readonly List<ChattingItem> _objs = [];
    private int Count;
    private Routine? _preview;

    public Chatting() => dontDestroy = true;

    public void OnChattingBox()
    {
        Chattingbox.SetActive(true);
        LastChattingBox.SetActive(false);
        ScrollToNewest();
        chatInput.mInput.Focus();
    }

    public void OffChattingBox() => Chattingbox.SetActive(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        // A lobby built again brings a second Chatting. That one removes its own object, and the
        // surviving instance keeps its lines.
        if (Instance != this)
        {
            Object.Destroy();
        }
    }

    protected override void OnUpdate()
    {
        // The pictures of a line go with the lobby, so during a game the newest lines wait.
        if (!World.Bundles.IsLoaded(SceneCode.LobbyBundle))
        {
            while (_chattingQueqe.Count > MaxLines)
            {
                _chattingQueqe.Dequeue();
            }
        }
        else if (_chattingQueqe.TryDequeue(out var line))
        {
            Add(Compose(line));
        }
    }

    private static string Compose(string line)
    {
        // Only the first colon separates, so "Ann:at 10:30" gives "Ann" and "at 10:30".
        // OnResLobbyChat puts that colon into each line it queues.
        var pieces = line.Split(':', 2);
        var color = pieces[0] == UserInventory.Instance.UserVO.uname ? OwnColor : OtherColor;
        // Name and line are escaped separately, which leaves the color tags added here in force.
        return $"{color}{Markup.Escape(pieces[0].Trim())}: [FFFFFF]{Markup.Escape(pieces[1].Trim())}";
    }

    private void Add(string text)
    {
        var item = ChattingItem.CopyAt(0, -257);
        _objs.Add(item);
        item.SetItem(Count, text);
        Count = Count < MaxCount ? Count + 1 : 0;
        // The 31st row pushes out the oldest.
        if (_objs.Count > MaxLines)
        {
            _objs[0].DestroyRow();
            _objs.RemoveAt(0);
        }

        EmptyText.SetActive(false);
        ScrollToNewest();
        if (!Chattingbox.IsActive)
        {
            // Otherwise the wait of the previous preview would end early and hide this newer line.
            _preview?.Stop();
            _preview = Run(Preview(text));
        }
    }

    private void ScrollToNewest()
    {
        // The rows are laid out first, since the scroll position depends on the height they take.
        Grid.Reposition();
        scrollView.SetAmount(1);
    }

    private IEnumerator<Wait> Preview(string text)
    {
        LastChattingBox.SetActive(true);
        LastChattingBox.Get<ChattingItem>().SetItem(0, text);
        yield return Wait.RealSeconds(PreviewSeconds);
        LastChattingBox.SetActive(false);
    }
}
