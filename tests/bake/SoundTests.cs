/*
 * Renders recipes through Workshop.Hear and measures the pitch, length and level of the samples,
 * so no reference recordings are needed. xUnit makes a new instance for each case, which gives
 * each its own temporary folder. Dispose deletes that folder afterwards.
 */
using orvane.bake;

namespace orvane.tests.bake;

public sealed class SoundTests : IDisposable
{
    private readonly Workshop _workshop = new();

    public void Dispose() => _workshop.Dispose();

    /// <summary>
    /// The rise adds up along a numbered range: SFX_10 is two steps past SFX_08, so -12 semitones
    /// halve 440 to 220.
    /// </summary>
    [Theory]
    [InlineData("SFX_A reverb=0: sine step=1 A4", "SFX_A", 440)]
    [InlineData("SFX_A reverb=0: sine step=1 A4\nSFX_B: SFX_A pitch=12", "SFX_B", 880)]
    [InlineData("SFX_{08..10} rise=-6 reverb=0: sine step=1 A4", "SFX_10", 220)]
    [InlineData("BGM_A bpm=60 reverb=0: chords Dm; sine oct=3 3:8", "BGM_A", 220)]
    public void NotesSoundAtTheirPitch(string recipes, string name, int hertz)
    {
        var second = _workshop.Hear(recipes, name)[..Signal.Rate];

        // A wave crosses zero upwards once a cycle, so the crossings in one second give its hertz.
        Assert.InRange(second.Zip(second[1..]).Count(pair => pair is ( < 0, >= 0)), hertz - 2, hertz + 2);
    }

    [Fact]
    public void ATuneLastsItsBarsAndRingsOnAcrossTheSeam()
    {
        var tune = _workshop.Hear("BGM_A bpm=120: chords C G; bell bars=2 .:7 C4", "BGM_A");

        Assert.Equal(Signal.Samples(4), tune.Length);
        Assert.True(Signal.Rms(tune[..1000]) > 10 * Signal.Rms(tune[Signal.Samples(3)..Signal.Samples(3.7)]));
        // A larger jump between the last and first samples would be heard as a click when the tune
        // loops.
        Assert.InRange(Math.Abs(tune[0] - tune[^1]), 0, Signal.Peak(tune) / 10);
    }

    [Theory]
    [InlineData("SFX_A: bell vol=.01 C5")]
    [InlineData("SFX_A vol=9 echo=.8: brass vol=9 C3+G3+C4+E4:5; boom vol=9; cymbal")]
    public void LevelsAreEvenedAndNothingClips(string recipe)
    {
        var sound = _workshop.Hear(recipe, "SFX_A");

        Assert.InRange(Signal.Loudness(sound), 0.1, 0.3);
        Assert.InRange(Signal.Peak(sound), 0, 0.91);
    }
}
