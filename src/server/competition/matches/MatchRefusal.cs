/*
 * Codes that clients receive: MatchRoutes throws Over and NoSuchMatch as refusals but returns
 * NotYet in an ordinary reply.
 */
namespace orvane.server;

/// <summary>The result codes of the competition paths.</summary>
public static class MatchRefusal
{
    public const string NotYet = "1";
    public const string Over = "2";
    public const string NoSuchMatch = "3";
    public const string NoSuchTicket = "4";
    public const string NotSearching = "5";
    public const string AlreadyPaired = "6";
    public const string NothingToCollect = "7";
}
