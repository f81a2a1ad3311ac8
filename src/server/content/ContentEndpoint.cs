using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.StaticFiles;

namespace orvane.server;

/// <summary>Serves the tables, pictures and bundles of the content folder, and nothing outside it.</summary>
internal sealed partial class ContentEndpoint(string folder)
{
    private static readonly FileExtensionContentTypeProvider ContentTypes = new();

    public Task Answer(HttpContext http)
    {
        var path = http.Request.Path.Value ?? "";
        if (HttpMethods.IsGet(http.Request.Method) && SafePath().IsMatch(path))
        {
            if (Candidates(path).Select(candidate => new FileInfo(Path.Join(folder, candidate))).FirstOrDefault(IsPlainFile) is { } file)
            {
                http.Response.ContentType = ContentTypes.TryGetContentType(file.Name, out var type) ? type : "application/octet-stream";
                http.Response.ContentLength = file.Length;
                return http.Response.SendFileAsync(file.FullName);
            }

            if (LoginInfo().Match(path) is { Success: true } loginInfo)
            {
                // Naming the client's own version selects its live addresses.
                http.Response.ContentType = "text/xml";
                return http.Response.WriteAsync($"""
                    <?xml version="1.0" encoding="utf-8"?>
                    <Table><Class><version>{loginInfo.Groups[1].Value}</version></Class></Table>
                    """);
            }
        }

        http.Response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }

    private static bool IsPlainFile(FileInfo file) => file.Exists && file.LinkTarget == null;

    /// <summary>The file itself, then the general one that stands in for a country's picture or a test version's item table.</summary>
    private static string[] Candidates(string path) =>
        [path, CountryFolder().Replace(path, "/"), TestItemTable().Replace(path, "/Item.xml")];

    // No segment starts with a dot, so none can climb out of the folder.
    [GeneratedRegex(@"^(/[A-Za-z0-9_][A-Za-z0-9_.\-]{0,99}){1,6}\z")]
    private static partial Regex SafePath();

    [GeneratedRegex("/[A-Z]{2}/(?=[^/]+$)")]
    private static partial Regex CountryFolder();

    [GeneratedRegex(@"/Item_AND_[0-9.]+\.xml$")]
    private static partial Regex TestItemTable();

    [GeneratedRegex(@"^/XmlTable/Logininfo_([0-9.]+)_AND\.xml$")]
    private static partial Regex LoginInfo();
}
