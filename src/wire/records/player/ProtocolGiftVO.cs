namespace orvane;

/// <summary>A letter of the mailbox or of the sent-gift history; <c>takeYn</c> is 1 once taken.</summary>
public class ProtocolGiftVO : ProtocolCommonResponseVO
{
    public int seq;
    public string uuid = "";
    public string uname = "";
    public int giftType;
    public string itemCd = "";
    public long amount;
    public long crtnTime;
    public byte takeYn;
    public long takeTime;
}
