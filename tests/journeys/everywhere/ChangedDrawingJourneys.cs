using SkiaSharp;

namespace orvane.tests.journeys;

/// <summary>The window draws only what changed over what it kept; in every game, at rest and in play, that must come to the picture drawn whole.</summary>
public sealed class ChangedDrawingJourneys
{
    private const int Width = 640, Height = 360;
    private const int Compared = 20;

    public static TheoryData<string> Scenes => [.. Visit.Games, .. Visit.Matches];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryGameLooksAsIfDrawnWhole(string scene)
    {
        using var visit = Visit.To(scene);
        using var kept = new Renderer();
        using var whole = new Renderer();
        using var window = SKSurface.Create(new SKImageInfo(Width, Height));
        using var drawnWhole = SKSurface.Create(new SKImageInfo(Width, Height));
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
                kept.DrawChanges(player.World, window.Canvas, Width, Height);
                // The first frame after a change of scene is drawn on kept pictures made anew.
                if (frame != 1 && frame % Compared != 0)
                {
                    continue;
                }

                whole.Draw(player.World, drawnWhole.Canvas, Width, Height);
                using var shown = window.Snapshot();
                using var expected = drawnWhole.Snapshot();
                using var shownPixels = shown.PeekPixels();
                using var expectedPixels = expected.PeekPixels();
                Assert.True(
                    shownPixels.GetPixelSpan<uint>().SequenceEqual(expectedPixels.GetPixelSpan<uint>()),
                    $"In {scene}, {state}, frame {frame} differs from the picture drawn whole.");
            }
        }
    }
}
