/*
 * Loads both lists page by page, each reply adding rows below those already there. A new search
 * word or a change of page calls RestartPaging, which must come before the first request of the
 * new list. After that, reaching the end of a scroll view asks for the next page, unless a request
 * is still running or a short page has marked the end. Taking back a sent gift shifts the server's
 * pages, so FillGap waits for the cancel requests and then reads one page again, with _listedGifts
 * filtering out what was already shown.
 */
namespace orvane;

// The player search and the list of sent gifts. Only one is on show at a time, so they share their paging.
public sealed partial class GiftController
{
    public InputField _searchInputField = null!;
    public GiftSearchUser _searchUserPrefab = null!;
    public GiftHistory _giftHistoryPrefab = null!;
    public ScrollView _searchScrollView = null!;
    public ScrollView _historyScrollView = null!;
    public SceneObject _noResultText = null!;
    public SceneObject _noHistoryText = null!;

    private readonly List<GiftSearchUser> _searchUsers = [];
    private readonly List<GiftHistory> _giftHistoryList = [];

    /// <summary>The numbers of the sent gifts that the list has shown, those taken back included.</summary>
    private readonly HashSet<int> _listedGifts = [];
    private readonly List<Routine> _cancelRequests = [];
    private int _pageNum;
    private bool _isEndData;
    private string _searchWord = "";
    private Routine? _pageRequest;

    private float _searchPrefabDistance => _searchUserPrefab.Object.Get<TouchArea>().Height;

    private float _historyPrefabDistance => _giftHistoryPrefab.Object.Get<TouchArea>().Height;

    /// <summary>
    /// True when no page was asked for yet or the last request is done, so two requests cannot
    /// fetch the same page number.
    /// </summary>
    private bool CanAskForPage => !_isEndData && _pageRequest is not { IsDone: false };

    public void OnClickSearch()
    {
        if (_searchInputField.Value.Length == 0)
        {
            ErrorMsgController.Instance.Alert(Text.GiftSearchEmpty);
            return;
        }

        // Searching for the same word again keeps the rows and asks for the next page instead of
        // starting over.
        if (_searchInputField.Value != _searchWord)
        {
            RestartPaging();
            _searchWord = _searchInputField.Value;
        }

        LoadSearchData();
    }

    public void LoadSearchData()
    {
        // The scroll view can call this too, so an empty word, which means that nothing was
        // searched yet, must be turned away here.
        if (CanAskForPage && _searchWord.Length > 0)
        {
            _pageRequest = HttpRequestHandler.Instance.RequestGiftSearchUser(_searchWord, _pageNum, (reply, _) => OnSearchReply(reply));
        }
    }

    public void LoadHistory()
    {
        if (CanAskForPage)
        {
            AskForHistory();
        }
    }

    public void OnClickCancelGift(GiftHistory row)
    {
        _giftHistoryList.Remove(row);
        row.DestroyRow();
        foreach (var (place, remaining) in _giftHistoryList.Index())
        {
            remaining.ChangeBgColor(isOdd: place % 2 == 1);
            remaining.Object.LocalY = -_historyPrefabDistance * place;
        }

        // With pages still to come, an empty list proves nothing yet; the reply to FillGap's
        // request decides then.
        _noHistoryText.SetActive(_giftHistoryList.Count == 0 && _isEndData);
        if (!_isEndData)
        {
            _pageRequest?.Stop();
            // Holding the waiting routine in _pageRequest makes CanAskForPage false, so scrolling
            // cannot load a page while the server's order is still changing.
            _pageRequest = Run(FillGap());
        }
    }

    /// <summary>A sent row's cancel button.</summary>
    public void TakeBack(GiftHistory row)
    {
        _cancelRequests.RemoveAll(request => request.IsDone);
        // The request must be in the list before OnClickCancelGift starts FillGap, which waits for
        // it. It also reads the row's number before the row is destroyed.
        _cancelRequests.Add(row.OnClickCancel());
        OnClickCancelGift(row);
    }

    /// <summary>On the server the older gifts move up when one is taken back, so the page on which the list now ends is read again.</summary>
    private IEnumerator<Wait> FillGap()
    {
        yield return Wait.Until(() => _cancelRequests.TrueForAll(request => request.IsDone));
        // If a page held 10 gifts, taking one of 20 back leaves 19, and 19 / 10 = 1: page 1 is
        // read again and brings 9 known gifts and one new.
        _pageNum = _giftHistoryList.Count / GiftTerms.PageSize;
        // LoadHistory would refuse here, because _pageRequest is still this very routine.
        AskForHistory();
    }

    private void AskForHistory() =>
        _pageRequest = HttpRequestHandler.Instance.RequestSendGiftHistory(_pageNum, (reply, _) => OnHistoryReply(reply));

    /// <summary>Also drops the page that is on its way, which belongs to the list that goes.</summary>
    private void RestartPaging()
    {
        _pageRequest?.Stop();
        _pageNum = 0;
        _isEndData = false;
        _searchUsers.DestroyAll();
        _giftHistoryList.DestroyAll();
        _listedGifts.Clear();
        _searchScrollView.ResetPosition();
        _historyScrollView.ResetPosition();
    }

    private void TurnPage(int rows)
    {
        // A full page may have another after it, a shorter one cannot. When the last page happens
        // to be full, one more request returns no rows and sets the end.
        _isEndData = rows != GiftTerms.PageSize;
        _pageNum += _isEndData ? 0 : 1;
    }

    private void OnSearchReply(string reply)
    {
        if (!Replies.IsComplete(reply))
        {
            ErrorMsgController.Instance.Alert(Text.GiftSearchFailed);
            return;
        }

        var players = Replies.ListAt<ProtocolSearchUserVO>(reply, "searchUser");
        TurnPage(players.Count);
        foreach (var player in players)
        {
            var row = _searchUserPrefab.CopyAt(_searchUserPrefab.Object.LocalX, -_searchPrefabDistance * _searchUsers.Count);
            row.LoadGiftSearchUser(player);
            _searchUsers.Add(row);
        }

        _noResultText.SetActive(_searchUsers.Count == 0);
    }

    private void OnHistoryReply(string reply)
    {
        if (Replies.TryRead(reply, json => JsonUtil.ToObject<List<ProtocolLetterVO>>(json, "sendHistory")) is not { } gifts)
        {
            return;
        }

        // Counts the gifts as received, before known ones are filtered out; counting only new rows
        // would make a page that was read again look short and end the list.
        TurnPage(gifts.Count);
        foreach (var gift in gifts.Where(gift => _listedGifts.Add(gift.seq)))
        {
            var place = _giftHistoryList.Count;
            var row = _giftHistoryPrefab.CopyAt(_giftHistoryPrefab.Object.LocalX, -_historyPrefabDistance * place);
            row.LoadGiftHistory(gift, isOdd: place % 2 == 1);
            _giftHistoryList.Add(row);
        }

        _noHistoryText.SetActive(_giftHistoryList.Count == 0);
    }
}
