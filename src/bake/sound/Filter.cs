/*
 * Filters a signal one sample per call, and since each public method advances the same state
 * through Step, an instance should serve one signal and one output.
 */
namespace orvane.bake;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff is swept.</summary>
internal sealed class Filter(double resonance = 0.707)
{
    private double _band, _low, _cutoff, _slope;

    public double Low(double input, double cutoff) => Step(input, cutoff).Low;

    public double Band(double input, double cutoff) => Step(input, cutoff).Band;

    public double High(double input, double cutoff)
    {
        var (low, band) = Step(input, cutoff);
        return input - low - band;
    }

    private (double Low, double Band) Step(double input, double cutoff)
    {
        // The tangent is costly, so a steady cutoff reuses it; the clamp keeps the angle under a
        // quarter turn, where the tangent would shoot to infinity.
        if (cutoff != _cutoff)
        {
            (_cutoff, _slope) = (cutoff, Math.Tan(Math.PI * Math.Clamp(cutoff / Signal.Rate, 0.0002, 0.45)));
        }

        var band = (_band + _slope * (input - _low)) / (1 + _slope * (_slope + 1 / resonance));
        var low = _low + _slope * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return (low, band / resonance);
    }
}
