/*
 * Carries the account's identity, progress and contact data; the Yn fields are texts and not
 * booleans, and a key absent from the JSON leaves its field empty or zero.
 */
namespace orvane;

/// <summary>The signed-in player.</summary>
public class ProtocolUserVO : ProtocolCommonResponseVO
{
    public string uuid = "";
    public string uname = "";
    public string id = "";
    public int level;
    public long xp;
    public string grade = "";
    public string picture = "";
    public string phone = "";
    public string email = "";
    public string emailAuthYn = "";
    public string pinNumber = "";
    public string usePinYn = "";
    public string fbLink = "";
    public int accountFacebookSeq;
}
