/*
 * Splits the bake into jobs, each with a name, a key hashed from its input and a function that
 * makes its output files. Run checks the asset folders, builds the jobs and hands them to
 * BakedFolder, which calls the function only when the key has changed or an output is missing.
 * Keys are worked out on every run and must cover whatever the function reads, or a change would
 * go unnoticed. The sweep follows all jobs, as it deletes whatever they have not recorded.
 */
using Output = (string Name, byte[] Bytes);

namespace orvane.bake;

/// <summary>Brings the baked folder up to date with the assets.</summary>
public sealed class Baker
{
    private const string Common = "common";
    private const string Music = "music";
    private const string Pictures = "pictures";

    private readonly Workspace _workspace;
    private readonly BakeCache _cache;
    private readonly SheetReader _sheets;
    private readonly AtlasBaker _atlases;
    private readonly RecipeBook _recipes;
    private readonly ClipBaker _clips;
    private readonly BundleList _downloads;
    private readonly BakedFolder _baked;

    public Baker(Workspace workspace)
    {
        _cache = new BakeCache(workspace.Cache, TimeProvider.System);
        _workspace = workspace;
        _sheets = new SheetReader(workspace);
        _atlases = new AtlasBaker(_cache);
        _recipes = new RecipeBook(workspace.Recipes);
        _clips = new ClipBaker(_recipes, _cache);
        _downloads = new BundleList(workspace.BundleList);
        _baked = new BakedFolder(workspace.Baked);
    }

    private sealed record Job(string Name, string Input, Func<IEnumerable<Output>> Make)
    {
        /// <summary>
        /// Hashing the code's fingerprint along with the input makes jobs run again when the baker
        /// itself changes, though no asset did.
        /// </summary>
        public string Key => Fingerprint.Of(Fingerprint.OfCode(""), Input);
    }

    /// <summary>Returns the names of the bundles and other outputs that were out of date.</summary>
    public string[] Run()
    {
        RefuseStrayFolders();
        Job[] downloads = _downloads.Names.InParallel(name => BundleJob(name, Download(name)));
        Job[] shipped = [.. new[] { Common, Music }.Select(name => BundleJob(name, $"resources/{name}{BundleManifest.BundleExtension}"))];
        Job[] jobs = [.. shipped, .. downloads, PicturesJob(), TablesJob(), PagesJob(), FontsJob()];
        // InParallel returns only when its jobs have ended, so the bundles are on disk before the
        // manifest job reads them. A fault in the first round throws here and leaves both the
        // manifest and the sweep undone.
        string[] refreshed = [.. Refresh(jobs), .. Refresh([ManifestJob(downloads)])];
        _baked.Sweep();
        if (refreshed.Length > 0)
        {
            _cache.Prune();
        }

        return refreshed;
    }

    private static string Download(string bundle) => $"content/Bundles/{bundle}{BundleManifest.BundleExtension}";

    private static string FolderOf(string file) => Path.GetFileName(Path.GetDirectoryName(file))!;

    private IEnumerable<string> Refresh(Job[] jobs) =>
        jobs.InParallel(job => _baked.Refresh(job.Name, job.Key, job.Make) ? job.Name : null).OfType<string>();

    private void RefuseStrayFolders()
    {
        string[] known = [Common, Pictures, .. _downloads.Names];
        // Sheets right under the art folder are exempt; those in subfolders and the sound effects
        // must sit in a known folder. Otherwise no job would pick them up, and they would be
        // missing from the bake without a word.
        var sheets = Workspace.Files(_workspace.Art, "*.xml", SearchOption.AllDirectories).Except(Workspace.Files(_workspace.Art, "*.xml"));
        var effects = _recipes.All.Where(recipe => !recipe.IsMusic).Select(recipe => recipe.Place.File);
        if (sheets.Concat(effects).FirstOrDefault(file => !known.Contains(FolderOf(file))) is { } stray)
        {
            throw new BakeException(new Place(stray), $"the folder '{FolderOf(stray)}' is no bundle of bundles.json");
        }
    }

    private Job BundleJob(string name, string file)
    {
        // Music goes to one bundle whichever folder its recipe is in; an effect goes to the bundle
        // named like its folder.
        Recipe[] recipes = [.. _recipes.All.Where(recipe => name == (recipe.IsMusic ? Music : FolderOf(recipe.Place.File)))];
        // Sheets are parsed only inside the function, so an unchanged bundle costs no more than
        // its key.
        return new Job(name, Fingerprint.Of([SheetsKey(name), .. recipes.Select(_clips.Key)]), () =>
        {
            var atlases = Sprites(name, sheet => sheet.Atlas, "atlas").InParallel(atlas => _atlases.Bake(atlas.Key, [.. atlas]));
            return [(file, Bundle.Merge([.. atlases, .. recipes.InParallel(_clips.Bake)]).Zip())];
        });
    }

    private Job PicturesJob() => new(Pictures, SheetsKey(Pictures), () => Sprites(Pictures, sheet => sheet.PictureFolder, "pictures")
        .SelectMany(folder => folder.InParallel(sprite => ($"content/{folder.Key}/{sprite.Name}.png", _atlases.Picture(sprite)))));

    private Job TablesJob()
    {
        var texts = Workspace.Files(Path.Combine(_workspace.Tables, "texts"), "*.txt");
        var sums = Path.Combine(_workspace.Tables, "texts", TextTable.SumsName);
        var tables = Workspace.Files(_workspace.Tables, "*.xml");
        string[] read = [.. texts, .. tables, .. File.Exists(sums) ? [sums] : Array.Empty<string>()];
        // The tables' paths are hashed beside the contents, since output names come from them and
        // a mere rename must count.
        return new Job("tables", Fingerprint.Of([Fingerprint.OfFiles(read), .. tables]), () =>
        [
            ($"content/XmlTable/{TextTable.FileName}", TextTable.Bake(texts, sums)),
            .. tables.InParallel(table => ($"content/XmlTable/{Path.GetFileName(table)}", DataTable.Bake(table))),
        ]);
    }

    private Job PagesJob()
    {
        var pages = Workspace.Files(_workspace.Pages, "*");
        return new Job("pages", Fingerprint.Of([Fingerprint.OfFiles(pages), .. pages]), () =>
            pages.Select(page => ($"content/Pages/{Path.GetFileName(page)}", File.ReadAllBytes(page))));
    }

    private Job FontsJob() => new("fonts", _workspace.PackageVersions, () =>
    [
        ("resources/fonts/body.ttf", File.ReadAllBytes(_workspace.BodyFont)),
        ("resources/fonts/heavy.ttf", File.ReadAllBytes(_workspace.HeavyFont)),
    ]);

    /// <summary>
    /// Hashing the downloads' keys rather than their bytes lets an unchanged manifest be skipped
    /// without reading a single bundle.
    /// </summary>
    private Job ManifestJob(Job[] downloads) => new(
        "manifest",
        Fingerprint.Of([File.ReadAllText(_workspace.BundleList), .. downloads.Select(job => job.Key)]),
        () => [($"content/Bundles/{BundleManifest.FileName}", _downloads.Manifest(name => File.ReadAllBytes(_baked.PathOf(Download(name)))))]);

    private string[] SheetFiles(string folder) => Workspace.Files(Path.Combine(_workspace.Art, folder), "*.xml");

    /// <summary>
    /// Sheets right under the art folder count towards every folder's key, so an edit to one of
    /// them renews all bundles and the pictures.
    /// </summary>
    private string SheetsKey(string folder) =>
        Fingerprint.Of(_workspace.PackageVersions, Fingerprint.OfFiles([.. Workspace.Files(_workspace.Art, "*.xml"), .. SheetFiles(folder)]));

    /// <summary>The sprites of a folder's sheets, by the atlas or picture folder that they are for.</summary>
    private ILookup<string, SpriteDrawing> Sprites(string folder, Func<Sheet, string?> destination, string attribute)
    {
        // The destination is asked for once per sprite, so a sheet without sprites may lack the
        // attribute.
        var sprites = SheetFiles(folder).Where(SheetReader.IsSheet).InParallel(_sheets.Read)
            .SelectMany(sheet => sheet.Sprites, (sheet, sprite) => (
                Destination: destination(sheet) ?? throw new BakeException(sheet.Place, $"a sheet in this folder needs '{attribute}'"),
                Sprite: sprite))
            .ToLookup(entry => entry.Destination, entry => entry.Sprite);
        // Names must be unique only within one destination. Sheets come in ordinal order of their
        // paths, so the fault lands on the last twin and points back to the first.
        var twins = sprites.SelectMany(group => group.GroupBy(sprite => sprite.Name)).FirstOrDefault(named => named.Count() > 1);
        return twins is null
            ? sprites
            : throw new BakeException(twins.Last().Place, $"the sprite '{twins.Key}' is already defined at {twins.First().Place}");
    }
}
