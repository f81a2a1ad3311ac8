namespace orvane;

/// <summary>The built-in settings of the body cipher; a deployment may choose another password through its settings.</summary>
public static class SlotConstants
{
    public const bool ENC_ENABLE = true;
    public const string ENC_KEY = "zarovovura7$4";

    /// <summary>Numbers a client's requests, so that the server knows a retry from a new request.</summary>
    public const string RequestIdHeader = "request-id";
}
