namespace orvane;

/// <summary>The values of a reply's "resultCode". The codes "1" to "99" are refusals whose meaning depends on the path.</summary>
public static class ResultCode
{
    public const string COMPLETE = "000";
    public const string OVERLAP_LOGIN = "101";
    public const string BAD_REQUEST = "400";
    public const string TOKEN_ERROR = "401";
    public const string NONAME_ERROR = "404";
    public const string SERVER_ERROR = "504";
    public const string SESSION_ERROR = "999";
}
