/*
 * Carries the outside services from the host to Game.Start, which has ProvideTo register them in
 * the new world before it loads the first scene.
 */
namespace orvane;

/// <summary>Everything outside the game that it calls on. Those with a default have a stand-in that needs no host.</summary>
public sealed record OutsideServices
{
    public required IAnalyticsService Analytics { get; init; }

    public required IAttributionService Attribution { get; init; }

    public required ILinkOpener Links { get; init; }

    public required IVibration Vibration { get; init; }

    public required IRelauncher Relauncher { get; init; }

    public IPushService Push { get; init; } = new SilentPushService();

    public ISocialClient Social { get; init; } = new SocialStandIn();

    public IGamesServicesClient GamesServices { get; init; } = new GamesServicesStandIn();

    public IStoreService Store { get; init; } = new PracticeStore();

    public IVideoService Videos { get; init; } = new HouseVideos();

    public ISocketDialer Dialer { get; init; } = new TcpDialer();

    internal void ProvideTo(World world)
    {
        // Provide files each service under the property's declared type, inferred at compile time,
        // so Service<IStoreService>() finds the store whatever class implements it. A property
        // added above needs its own line here, or Service throws when that type is asked for.
        world.Provide(Analytics);
        world.Provide(Attribution);
        world.Provide(Links);
        world.Provide(Vibration);
        world.Provide(Relauncher);
        world.Provide(Push);
        world.Provide(Social);
        world.Provide(GamesServices);
        world.Provide(Store);
        world.Provide(Videos);
        world.Provide(Dialer);
    }
}
