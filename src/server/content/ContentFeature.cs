/*
 * Registers three plain routes as it is constructed; property reads go to the server's property
 * table, while the version check is answered from the options.
 */
using System.Globalization;

namespace orvane.server;

/// <summary>The three plain requests: the version check and the two ways to read a property.</summary>
public sealed class ContentFeature : IFeature
{
    private readonly ServerOptions _options;

    public ContentFeature(ServerCore server)
    {
        _options = server.Options;
        server.Routes.Map("/checkver", new Route(CheckVersion, NeedsToken: false, IsPlain: true));
        server.Routes.Map("/gameProperty", new Route(request => server.Properties.Read(request.Text("stageId")), IsPlain: true));
        server.Routes.Map("/property", new Route(request => server.Properties.Read(request.Text("propertyKey")), IsPlain: true));
    }

    /// <summary>
    /// The numbers are sent to clients through the cast in CheckVersion, so the order must stay: 0,
    /// 1, 2.
    /// </summary>
    private enum ServerState
    {
        Open,
        UpdateRequired,
        Maintenance,
    }

    private object CheckVersion(ApiRequest request)
    {
        // Only digits and one point pass, whatever the machine's culture: "1.25" does, "1.2.3" and
        // "-1" do not.
        if (!decimal.TryParse(request.Text("ver"), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var version))
        {
            throw WireValue.Invalid("ver");
        }

        // Maintenance outranks an outdated version. Versions compare as decimals, so 1.9 is above
        // 1.10.
        var state = _options.Maintenance ? ServerState.Maintenance
            : version < _options.MinimumVersion ? ServerState.UpdateRequired
            : ServerState.Open;

        return new ServerStateReply { resultCode = "0", serverState = (int)state };
    }
}
