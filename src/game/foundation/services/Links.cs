namespace orvane;

/// <summary>Opens web pages outside the game. Anything but an http or https address is refused.</summary>
public static class Links
{
    public static void OpenStorePage() => Open(GameSettings.Current.StorePage);

    public static void OpenFanPage() => Open(GameSettings.Current.SocialPage);

    public static void Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && (link.Scheme == Uri.UriSchemeHttp || link.Scheme == Uri.UriSchemeHttps))
        {
            // Where no browser takes the page, the player can still go there by hand.
            if (World.Current.FindService<ILinkOpener>()?.Open(link) != true)
            {
                ErrorMsgController.Instance.Alert(Lang.Format(Text.LinkNotOpened, link.AbsoluteUri));
            }
        }
        else
        {
            Log.Warning("A link was not opened because it is not a web address.");
        }
    }
}
