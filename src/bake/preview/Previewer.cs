/*
 * Chooses by the kind of file: a .txt of recipes becomes WAVs, a sheet becomes one PNG of its
 * sprites, and anything else yields no lines. Both ways share the bake's cache folder and write to
 * the preview folder.
 */
namespace orvane.bake;

/// <summary>Makes a file's sprites or sounds into something to look at or listen to.</summary>
internal sealed class Previewer(Workspace workspace)
{
    private readonly BakeCache _cache = new(workspace.Cache, TimeProvider.System);
    private readonly SheetReader _sheets = new(workspace);

    /// <summary>Returns a line about each file written.</summary>
    public string[] Preview(string file) =>
        !File.Exists(file) ? throw new BakeException(new Place(file), "no such file")
        : Path.GetExtension(file) == ".txt" ? Sounds(file)
        : SheetReader.IsSheet(file) ? [Sprites(file)]
        : [];

    private string Sprites(string file) => Write(
        $"{Path.GetFileNameWithoutExtension(file)}.png",
        ContactSheet.Draw(_sheets.Read(file).Sprites, workspace, new AtlasBaker(_cache).Texels));

    private string[] Sounds(string file)
    {
        // The file may lie outside the sound folder, so it is added to the book; Union keeps a
        // path that is already there from being listed twice.
        var book = new RecipeBook(workspace.Recipes.Union([file]));
        var clips = new ClipBaker(book, _cache);
        return book.All.Where(recipe => recipe.Place.File == file).InParallel(recipe =>
        {
            var pcm = clips.Samples(recipe);
            // Two bytes make a sample, hence the division before the one by the rate.
            return $"{Write($"{recipe.Name}.wav", Pcm.Wav(pcm))} ({(double)pcm.Length / sizeof(short) / Signal.Rate:0.00} s)";
        });
    }

    private string Write(string name, byte[] bytes)
    {
        var path = Path.Combine(workspace.Preview, name);
        AtomicFile.Write(path, bytes);
        return path;
    }
}
