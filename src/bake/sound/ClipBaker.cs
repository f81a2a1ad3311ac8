/*
 * Renders a recipe to encoded samples through a cache keyed by the sound code and the recipe's
 * sources, and packs them as a one-clip bundle.
 */
namespace orvane.bake;

/// <summary>Turns recipes into the clips of a bundle, through the cache.</summary>
internal sealed class ClipBaker(RecipeBook book, BakeCache cache)
{
    private readonly Synthesizer _synthesizer = new(book);

    public string Key(Recipe recipe) => Fingerprint.Of(Fingerprint.OfCode("sound"), book.Sources(recipe));

    public byte[] Samples(Recipe recipe) => cache.Get(Key(recipe), () => Pcm.Encode(_synthesizer.Render(recipe)));

    public Bundle Bake(Recipe recipe)
    {
        var pcm = Samples(recipe);
        // A sample takes two bytes, so 1000 bytes make a length of 500.
        var clip = new BundleIndex.ClipEntry(recipe.ResourcePath, $"{recipe.Name}.pcm", Signal.Rate, pcm.Length / sizeof(short));
        return new Bundle(new BundleIndex([], [clip]), [(clip.File, pcm)]);
    }
}
