/*
 * Chooses which game family's artwork the curtain shows, and runs the fishing room's staged
 * closing and opening. ShowArtwork turns a bundle name into one of the family arrays and hides the
 * others. CloseFishing and OpenFishing chain their stages through OnComplete and share
 * BeginClosing, BeginOpening and Slide with the ordinary curtain. Both need the seven-piece
 * Fishing array that CurtainView.Build fills.
 */
namespace orvane;

// The artwork of the game families, and the fishing room's own way of closing and opening.
public sealed partial class TransitionCurtainController
{
    private const int PicturesPerFamily = 2;
    private const int FishingOverlay = 2;
    private const int FirstFishingPiece = 3;
    private const int FishingPieces = 4;
    private const float FishingPieceX = 272;
    private const float FishingSlideSeconds = 0.5f;

    /// <summary>Each family's main picture and second piece; fishing then has an overlay and four sliding pieces.</summary>
    public SceneObject[] Lobby = [];
    public SceneObject[] Sicbo = [];
    public SceneObject[] Baucua = [];
    public SceneObject[] Fishing = [];
    public SceneObject[] Slot = [];
    public SceneObject[] GemCenter = [];

    /// <summary>Shows the artwork for a bundle name, and waits a frame.</summary>
    public IEnumerator<Wait> ChangeImage(string imageName)
    {
        // Being an iterator, this changes nothing until it is run; ShowArtwork acts at once.
        ShowArtwork(imageName);
        yield return Wait.Frame;
    }

    public void ShowArtwork(string bundleName)
    {
        var chosen = FamilyOf(bundleName);
        foreach (var family in new[] { Lobby, Sicbo, Baucua, Fishing, Slot, GemCenter })
        {
            // Only the medallion and ribbon are switched; the fishing overlay is left to
            // CloseFishing and OpenFishing. A name without a family gives null, which hides them
            // all.
            foreach (var picture in family.Take(PicturesPerFamily))
            {
                picture.SetActive(family == chosen);
            }
        }
    }

    public void CloseFishing()
    {
        ShowArtwork("fishing");
        // Must come before Slide, since it kills the tweens of both halves.
        BeginClosing();
        Slide(0, FishingSlideSeconds).OnComplete(() =>
        {
            Fishing[FishingOverlay].SetActive(true);
            for (var i = 0; i < FishingPieces; i++)
            {
                // The halves take 0.5 s and the last piece starts 0.7 s later, so the closing ends
                // after about 1.7 s.
                SlideTo(Fishing[FirstFishingPiece + i], FishingPieceX, FishingSlideSeconds, FishingPieceDelay(i), Ease.OutBack);
            }
        });
    }

    public void OpenFishing()
    {
        BeginOpening();
        // Delays run backwards, so the last piece leaves first. ToArray starts the tweens once and
        // allows indexing: leaving[^2] is piece 2, done at 0.3 + 0.5 = 0.8 s, and the halves are
        // open at 1.3 s, after piece 0 has gone at 1.2 s.
        var leaving = Fishing[FirstFishingPiece..]
            .Select((piece, i) => SlideTo(piece, OpenX, FishingSlideSeconds, FishingPieceDelay(FishingPieces - 1 - i), Ease.OutSine))
            .ToArray();

        // The halves follow the second piece out.
        leaving[^2].OnComplete(() => Slide(OpenX, FishingSlideSeconds, ease: Ease.OutSine).OnComplete(() =>
        {
            IsLoadingCompleted = true;
            Fishing[FishingOverlay].SetActive(false);
        }));
    }

    private static float FishingPieceDelay(int turn) => 0.1f + 0.2f * turn;

    /// <summary>
    /// The first match wins, so order matters: a name with both "gemcenter" and "minislot" also
    /// contains "slot", and reaches GemCenter only because the first arm excludes it.
    /// </summary>
    private SceneObject[]? FamilyOf(string bundleName) => bundleName switch
    {
        _ when bundleName.Contains("slot") && !bundleName.Contains("gemcenter") => Slot,
        _ when bundleName.Contains("sicbo") => Sicbo,
        _ when bundleName.Contains("baucua") => Baucua,
        _ when bundleName.Contains("fishing") => Fishing,
        _ when bundleName.Contains("lobby") => Lobby,
        _ when bundleName.Contains("minislot") || bundleName.Contains("wheeloffortune") => GemCenter,
        _ => null,
    };
}
