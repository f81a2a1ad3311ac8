/*
 * Compares the names of the files in the tour folder with each other and with the scenes of a
 * launched game, and is skipped when there is no such folder.
 */
namespace orvane.tests.tour;

/// <summary>Looks over what the tours have written. A collection that may not run in parallel runs after all that may.</summary>
[CollectionDefinition(DisableParallelization = true)]
[Collection(typeof(PictureCheck))]
public sealed class PictureCheck
{
    [Fact]
    public void NoneIsMissing()
    {
        Assert.SkipWhen(Tour.Folder == null, "Only ./test tour writes pictures.");
        using var journey = new Journey();
        var mainPictures = journey.NewPlayer().Launch().World.Scenes.Names.Select(scene => Tour.PictureName(scene));
        var taken = Directory.GetFiles(Tour.Folder!).Select(path => Path.GetFileName(path)).Where(name => name != Tour.KitPicture).ToList();
        var translated = taken.Where(name => InEnglish(name) != name).ToList();

        // Fails if a scene lacks its main picture, or if a translated picture has no English
        // counterpart.
        Assert.Empty(mainPictures.Concat(translated.Select(InEnglish)).Except(taken));
        // The other direction: an English picture that no translation matches fails as well.
        Assert.Empty(taken.Except(translated).Except(translated.Select(InEnglish)));
    }

    /// <summary>
    /// Cuts the language suffix off a file name. An English name comes back unchanged, which is how
    /// the test tells the two kinds apart.
    /// </summary>
    private static string InEnglish(string picture) =>
        Tour.Translations.Aggregate(picture, (name, other) => name.Replace($"{other.Suffix}.png", ".png"));
}
