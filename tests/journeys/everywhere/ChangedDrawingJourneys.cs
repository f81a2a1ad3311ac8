using SkiaSharp;

namespace orvane.tests.journeys;

/// <summary>The window draws only what changed over what it kept; in the busiest scenes that must come to the picture drawn whole.</summary>
public sealed class ChangedDrawingJourneys
{
    private const int Width = 640, Height = 360;

    [Fact]
    public void LobbySlotAndFishingRoomLookAsIfDrawnWhole()
    {
        using var journey = new Journey(seed: 3);
        var player = journey.InLobby().SetLevel(5000);
        using var kept = new Renderer();
        using var whole = new Renderer();
        using var window = SKSurface.Create(new SKImageInfo(Width, Height));
        using var drawnWhole = SKSurface.Create(new SKImageInfo(Width, Height));

        Watch("the lobby", frames: 100);
        player.GoTo("SLOT001");
        player.Press("Spin");
        Watch("a spinning slot", frames: 100);
        journey.Wait(8);
        player.GoTo(SceneCode.Lobby);
        player.ChooseChannel(0);
        player.WaitForScene(SceneCode.Fishing);
        player.HoldFire(new Vector2(200, 100));
        Watch("the fishing room", frames: 100);

        void Watch(string scene, int frames)
        {
            for (var frame = 1; frame <= frames; frame++)
            {
                player.Step();
                kept.DrawChanges(player.World, window.Canvas, Width, Height);
                // The first frame after a change of scene is drawn on kept pictures made anew.
                if (frame == 1 || frame % 20 == 0)
                {
                    whole.Draw(player.World, drawnWhole.Canvas, Width, Height);
                    using var shown = window.Snapshot();
                    using var expected = drawnWhole.Snapshot();
                    using var shownPixels = shown.PeekPixels();
                    using var expectedPixels = expected.PeekPixels();
                    Assert.True(
                        shownPixels.GetPixelSpan<uint>().SequenceEqual(expectedPixels.GetPixelSpan<uint>()),
                        $"In {scene}, frame {frame} differs from the picture drawn whole.");
                }
            }
        }
    }
}
