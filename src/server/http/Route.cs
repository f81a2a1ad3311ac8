namespace orvane.server;

/// <summary>A path's handler and its envelope.</summary>
/// <param name="Handler">Gives the reply object, or null for a bare success.</param>
/// <param name="NeedsToken">Only a signed-in player may ask.</param>
/// <param name="IsPlain">The request is not encrypted, and the reply is the handler's value as it stands.</param>
/// <param name="Before">
/// Slow work that needs no turn of its own, such as hashing, done first without a session; the handler finds its result in
/// <see cref="ApiRequest.Before"/>.
/// </param>
public sealed record Route(
    Func<ApiRequest, object?> Handler, bool NeedsToken = true, bool IsPlain = false, Func<ApiRequest, Task<object?>>? Before = null);
