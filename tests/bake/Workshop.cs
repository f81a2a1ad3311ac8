/*
 * Gives each test a private workspace under a temporary root, so bakes can't touch the real assets
 * or each other's. Tests write source assets, then either bake them and read the output, or call
 * Draw or Hear, which write their own source first. Hear renders straight from the recipes without
 * baking. Dispose deletes the whole root.
 */
using orvane.bake;
using SkiaSharp;

namespace orvane.tests.bake;

/// <summary>A few assets in a temporary folder, and what they bake to.</summary>
internal sealed class Workshop : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("orvane-bake-").FullName;
    private readonly Workspace _workspace;

    public Workshop()
    {
        _workspace = Workspace.Locate() with { Assets = $"{_root}/assets", Artifacts = $"{_root}/artifacts", Cache = $"{_root}/cache" };
        // Needs _workspace to be set already, since Write resolves its path against it.
        Write("bundles.json", """{ "room": ["shared"] }""");
    }

    public Workshop Write(string asset, string text)
    {
        var path = Path.Combine(_workspace.Assets, asset);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    public string Cache => _workspace.Cache;

    public string[] Bake() => new Baker(_workspace).Run();

    public byte[] Baked(string name) => File.ReadAllBytes(Path.Combine(_workspace.Baked, name));

    /// <summary>
    /// Makes the next bake start from nothing. Both folders must exist, or Directory.Delete throws,
    /// so bake first.
    /// </summary>
    public void Forget()
    {
        Directory.Delete(_workspace.Baked, recursive: true);
        Directory.Delete(_workspace.Cache, recursive: true);
    }

    /// <summary>Bakes a sheet of the given markup, and returns how to look up a texel of a sprite.</summary>
    public Func<string, int, int, SKColor> Draw(string markup)
    {
        Write("art/common/sheet.xml", $"""<sheet atlas="test" scale="1">{markup}</sheet>""").Bake();
        var bundle = Bundle.Unzip(Baked("resources/common.bundle"));
        var pages = bundle.Files.Select(file => SKBitmap.Decode(file.Bytes)).ToArray();
        var sprites = bundle.Index.Atlases.Single().Sprites.ToDictionary(sprite => sprite.Name);
        // A sprite's Page indexes the decoded files in bundle order, and x and y count from the
        // sprite's own corner: with X at 10, texel 2 is read at 12.
        return (name, x, y) => pages[sprites[name].Page].GetPixel(sprites[name].X + x, sprites[name].Y + y);
    }

    public float[] Hear(string recipes, string name)
    {
        Write("sound/common/recipes.txt", recipes);
        var book = new RecipeBook(_workspace.Recipes);
        return new Synthesizer(book).Render(book[name]);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
