using SkiaSharp;

namespace orvane.tests.journeys;

/// <summary>The window draws only what changed over what it kept; in every game, at rest and in play, that must come to the picture drawn whole.</summary>
public sealed class ChangedDrawingJourneys
{
    private const int Compared = 20;

    /// <summary>Each game at half the design size, where cells meet inside pixels, and two at the size of the window as it opens.</summary>
    public static TheoryData<string, int> Scenes =>
    [
        .. Visit.Games.Concat(Visit.Matches).Select(scene => (scene, 640)),
        (SlotStages.All[0].SceneCode, 1280),
        (SceneCode.Fishing, 1280),
    ];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryGameLooksAsIfDrawnWhole(string scene, int width)
    {
        var height = width * 9 / 16;
        using var visit = Visit.To(scene);
        using var kept = new Renderer();
        using var whole = new Renderer();
        using var window = SKSurface.Create(new SKImageInfo(width, height));
        using var drawnWhole = SKSurface.Create(new SKImageInfo(width, height));
        var player = visit.Player;

        Watch("the lobby", frames: 40);
        visit.Enter();
        Watch("the game at rest", frames: 80);
        visit.StartRound();
        Watch("a round", frames: 100);

        void Watch(string state, int frames)
        {
            for (var frame = 1; frame <= frames; frame++)
            {
                player.Step();
                kept.DrawChanges(player.World, window.Canvas, width, height);

                // The first frame after a change of scene is drawn on kept pictures made anew.
                if (frame != 1 && frame % Compared != 0)
                {
                    continue;
                }

                whole.Draw(player.World, drawnWhole.Canvas, width, height);
                using var shown = window.Snapshot();
                using var expected = drawnWhole.Snapshot();
                using var shownPixels = shown.PeekPixels();
                using var expectedPixels = expected.PeekPixels();
                Assert.True(
                    shownPixels.GetPixelSpan<uint>().SequenceEqual(expectedPixels.GetPixelSpan<uint>()),
                    $"In {scene} at {width} pixels wide, {state}, frame {frame} differs from the picture drawn whole.");
            }
        }
    }
}
