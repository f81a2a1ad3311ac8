using System.Net;

/// <summary>
/// The client's one connection to the socket server. There is no reconnection: a lost one ends in a restart, and so does one over which
/// the server no longer answers the heartbeat.
/// </summary>
public sealed partial class CTRVSocketManager : Component
{
    /// <summary>Counted in real time: a tutorial stops the game's time, and the player must not tap a dead game meanwhile.</summary>
    private const float DownAlertSeconds = 2;

    /// <summary>A burst is spread over frames, one block each, but a busy room may not fall further behind than this.</summary>
    private const int MaxBacklog = 4;

    /// <summary>
    /// A server answers every heartbeat at once, so one that has let this many go by without a word has stopped, even though the
    /// connection stands, and the connection is given up as lost.
    /// </summary>
    private const int MissedPongs = 3;

    private static readonly TimeSpan HeartbeatPeriod = TimeSpan.FromSeconds(5);

    /// <summary>The room join has been answered.</summary>
    public bool bSendJoin;

    /// <summary>The socket sign-in has succeeded.</summary>
    public bool bLogin;

    private SocketLink? m_Socket;
    private DateTime fReconnectTime;
    private float fCheckSocket;
    private bool _wantsSignIn;
    private int _readsSeen;
    private int _unanswered;

    public static CTRVSocketManager Instance => LinkObjects.Find<CTRVSocketManager>();

    public static string KEY => GameSettings.Current.Keys.PacketKey;

    /// <summary>A connection has been started.</summary>
    public bool bConnestServer => m_Socket != null;

    /// <summary>How many received blocks wait to be parsed.</summary>
    public int Backlog => m_Socket?.Backlog ?? 0;

    public void ConnectServer(string strIpAdress, int nPort)
    {
        Disconnect();
        if (!IPAddress.TryParse(strIpAdress, out var address) || nPort is <= IPEndPoint.MinPort or > IPEndPoint.MaxPort)
        {
            ReportLost();
            return;
        }

        m_Socket = new SocketLink(World.Service<ISocketDialer>(), new IPEndPoint(address, nPort));
    }

    public bool IsConnected() => m_Socket is { IsConnected: true };

    /// <summary>Sends the socket sign-in as soon as both the connection and the tokens from "/initUser" are there.</summary>
    public void SignInWhenReady() => _wantsSignIn = true;

    /// <summary>Hangs up, after which the down-check leads the player to a restart.</summary>
    public void GiveUp() => m_Socket?.Dispose();

    protected override void OnCreate() => LinkObjects.Register(this);

    protected override void OnStart()
    {
        ProtocolManager.SetProtocol();
        fReconnectTime = Time.UtcNow;
    }

    protected override void OnUpdate()
    {
        if (m_Socket is not { } link)
        {
            return;
        }

        for (var block = link.Take(keep: 0); block != null; block = link.Take(keep: MaxBacklog))
        {
            ProcessPacketParsing(block);
        }

        if (link.TakeFailure())
        {
            ReportLost();
        }

        if (link.Reads != _readsSeen)
        {
            (_readsSeen, _unanswered) = (link.Reads, 0);
        }

        if (link.IsConnected)
        {
            KeepAlive();
        }
        else if ((fCheckSocket += Time.RealDelta) >= DownAlertSeconds)
        {
            fCheckSocket = 0;
            ReportLost();
        }
    }

    protected override void OnDestroy() => Disconnect();

    private static void ReportLost() => ErrorMsgController.Instance.Alert(Text.ConnectionLost);

    private void KeepAlive()
    {
        if (_wantsSignIn && UserInventory.Instance is { gameToken.Length: > 0 } inventory)
        {
            _wantsSignIn = false;
            if (!bLogin)
            {
                OnClickLoginByToken(inventory.token, inventory.gameToken);
            }
        }

        if (Time.UtcNow - fReconnectTime > HeartbeatPeriod)
        {
            fReconnectTime = Time.UtcNow;
            if (_unanswered == MissedPongs)
            {
                GiveUp();
                ReportLost();
                return;
            }

            _unanswered++;
            OnClickReqPing();
        }
    }

    private void Disconnect()
    {
        m_Socket?.Dispose();
        m_Socket = null;
        _frames = new FrameReader();
        (_readsSeen, _unanswered) = (0, 0);
        bLogin = false;
    }
}
