namespace orvane;

/// <summary>What any reply may carry beside its own keys.</summary>
public class ProtocolCommonResponseVO
{
    public string? timestamp;
    public string? errorMessage;
}
