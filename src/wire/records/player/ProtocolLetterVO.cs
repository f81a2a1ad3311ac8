namespace orvane;

/// <summary>A gift as the lists show it: with the other party's picture and grade, and the sender's message.</summary>
public class ProtocolLetterVO : ProtocolGiftVO
{
    /// <summary>The sender's name that marks a letter from the operator. No player may have it.</summary>
    public const string OperatorName = "admin";

    public string picture = "";
    public string grade = "";
    public string content = "";
}
