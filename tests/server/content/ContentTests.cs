/*
 * Sends hand-written HTTP requests to a running test server and checks which paths give content,
 * which give a page and which give 404. Get returns the whole response as text, status line and
 * headers included, so the tests match its start, its end or a part of it.
 */
using System.Net.Sockets;
using System.Text;

namespace orvane.tests.server;

public sealed class ContentTests
{
    [Fact]
    public void TheContentFolderIsServedAndNothingOutsideIt()
    {
        // The secret lies beside the content folder, one level above what may be served, where the
        // escaping paths point.
        using var folder = new TempFolder();
        var content = Path.Combine(folder.Path, "content");
        Directory.CreateDirectory(Path.Combine(content, "Item", "KR"));
        File.WriteAllText(Path.Combine(folder.Path, "secret.txt"), "secret");
        File.WriteAllText(Path.Combine(content, "Item", "a.png"), "general");
        File.WriteAllText(Path.Combine(content, "Item", "KR", "a.png"), "korean");
        using var server = new TestServer(configure: options => options with { ContentFolder = content });

        // VN has no folder of its own, so the general picture answers; KR has one, and its picture
        // wins.
        Assert.EndsWith("general", Get(server, "/Item/VN/a.png"));
        Assert.EndsWith("korean", Get(server, "/Item/KR/a.png"));
        // The folder holds no such file, so the server has to supply this answer itself.
        Assert.Contains("<version>2.5</version>", Get(server, "/XmlTable/Logininfo_2.5_AND.xml"));
        string[] escapes =
            ["/../secret.txt", "/Item/%2e%2e/%2e%2e/secret.txt", "/..%2fsecret.txt", "/..\\secret.txt", $"/{folder.Path}/secret.txt", "/Item"];
        // The paths climb by plain dots, encoded dots, an encoded slash, a backslash and an
        // absolute path. The last names a folder, which is not listed either.
        Assert.All(escapes, path => Assert.StartsWith("HTTP/1.1 404", Get(server, path)));
    }

    [Fact]
    public void ThePagesThatTheGameLinksToExist()
    {
        using var server = new TestServer();
        var settings = GameSettings.ForServer($"http://127.0.0.1:{server.Options.Port}", 0);

        Assert.All(
            [settings.StorePage, settings.SocialPage, settings.MoreGamesPage],
            link => Assert.Contains("Content-Type: text/html", Get(server, new Uri(link).AbsolutePath)));
    }

    /// <summary>By hand, since an HTTP client would tidy the path before sending it.</summary>
    private static string Get(TestServer server, string path)
    {
        using var client = new TcpClient("127.0.0.1", server.Options.Port);
        client.GetStream().Write(Encoding.ASCII.GetBytes($"GET {path} HTTP/1.0\r\n\r\n"));
        // Reads until the server closes the connection, so a connection kept open would block
        // here.
        return new StreamReader(client.GetStream()).ReadToEnd();
    }
}
