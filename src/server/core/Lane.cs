namespace orvane.server;

/// <summary>Where work from the network waits for its turn. The lanes are served in turn, so that neither can hold the other up.</summary>
public enum Lane
{
    Http,
    Socket,
}
