namespace orvane;

/// <summary>The JSON object of a request. Keys go out in the order in which they were put in.</summary>
public sealed class RequestBody : OrderedDictionary<string, object?>;
