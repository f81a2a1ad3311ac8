namespace orvane;

/// <summary>Where one deployment's servers are: base addresses without a trailing slash, and the socket's IPv4 address and port.</summary>
public sealed record ServerSet(string Auth, string Api, string SocketHost, int SocketPort = WireTerms.DefaultSocketPort);
