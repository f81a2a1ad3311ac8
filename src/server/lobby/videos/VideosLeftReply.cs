namespace orvane.server;

/// <summary>How many reward videos the player may still watch today, and when the count starts again.</summary>
internal sealed class VideosLeftReply
{
    public int remainReward;
    public int remainNextDay;
}
