namespace orvane.server;

/// <summary>The pictures that players may choose for themselves. A new account gets one at random.</summary>
public sealed class ProfileIconFeature : IFeature
{
    public const string Folder = "ProfileImages";

    private const int IconCount = 18;
    private const string UnknownIcon = "1";

    public ProfileIconFeature(ServerCore server)
    {
        server.Properties.Add("profile.images", Icons);
        server.Accounts.Created += playerId => server.Accounts.SetPicture(playerId, RandomPicture(server.Chance("profileIcons")));
        server.Routes.Map("/updateUserProfile", request =>
        {
            // Every other client fetches this picture, so only our own icons are taken, and never the host that came with them.
            var url = request.Text("iconUrl");
            var icon = Icons.FirstOrDefault(name => url.EndsWith($"/{Folder}/{name}", StringComparison.Ordinal))
                ?? throw new Refusal(UnknownIcon, "That is not one of the profile pictures.");
            server.Accounts.SetPicture(request.PlayerId, $"{Folder}/{icon}");
            return new { };
        });
    }

    public static IReadOnlyList<string> Icons { get; } = [.. Enumerable.Range(1, IconCount).Select(number => $"icon_{number:00}.png")];

    /// <summary>The content path of one of the icons.</summary>
    public static string RandomPicture(Random chance) => $"{Folder}/{Icons[chance.Next(Icons.Count)]}";
}
