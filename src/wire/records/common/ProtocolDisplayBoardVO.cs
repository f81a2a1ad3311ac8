/*
 * Carries an event code with five text parameters; they are declared out of numeric order, which
 * does no harm because JSON matches by name.
 */
namespace orvane;

/// <summary>One message of the announcement ticker.</summary>
public class ProtocolDisplayBoardVO : ProtocolCommonResponseVO
{
    public string eventCode = "";
    public string param03 = "";
    public string param04 = "";
    public string param00 = "";
    public string param01 = "";
    public string param02 = "";
    public string time = "";
}
