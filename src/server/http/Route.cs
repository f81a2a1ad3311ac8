namespace orvane.server;

/// <summary>A path's handler and its envelope.</summary>
/// <param name="Handler">Gives the reply object, or null for a bare success.</param>
/// <param name="NeedsToken">Only a signed-in player may ask.</param>
/// <param name="IsPlain">The request is not encrypted, and the reply is the handler's value as it stands.</param>
public sealed record Route(Func<ApiRequest, object?> Handler, bool NeedsToken = true, bool IsPlain = false);
