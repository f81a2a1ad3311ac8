namespace orvane.server;

/// <summary>Ends a request with a result code other than "000" and undoes whatever it had stored.</summary>
public sealed class Refusal(string code, string message) : Exception(message)
{
    /// <summary>The path's own code for a balance or an item that does not cover the price, unless it names another.</summary>
    public const string NotEnough = "90";

    public string Code { get; } = code;

    /// <summary>For what no honest client sends.</summary>
    public static Refusal Malformed(string message) => new(ResultCode.BAD_REQUEST, message);
}
