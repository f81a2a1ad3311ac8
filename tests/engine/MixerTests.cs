/*
 * Renders the mixer into a buffer and checks its peak while many voices play, after the one-shot
 * clips have run out, and after the loop is stopped.
 */
namespace orvane.tests.engine;

public sealed class MixerTests
{
    [Fact]
    public void ACrowdOfVoicesNeverClipsAndOnlyMusicOutlastsItsClip()
    {
        using var bare = new BareWorld();
        var mixer = bare.World.Audio;
        mixer.HasDevice = true;
        var click = Clip.Load("Sound/Effects/SFX_Common_Button_Click")!;
        var clicks = Enumerable.Range(0, 30).Select(_ => mixer.Play(click)).ToList();
        var loop = mixer.Play(click, loop: true);

        float Loudest()
        {
            // Slightly longer than the clip.
            var buffer = new float[(int)(Mixer.SampleRate * click.Seconds) + 100];
            mixer.Render(buffer);
            return buffer.Max(MathF.Abs);
        }

        Assert.InRange(Loudest(), 0.9f, 1);
        bare.Wait(click.Seconds + 0.1f);
        Assert.Equal((false, true), (clicks[0].IsPlaying, loop.IsPlaying));
        Assert.InRange(Loudest(), 0.01f, 1);

        loop.Stop();
        // Sound may linger just after Stop, so this render is discarded and only the next must be
        // silent.
        Loudest();
        Assert.Equal(0, Loudest());
    }
}
