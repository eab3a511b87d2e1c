/*
 * Splits a signal into low, band and high parts from one pair of states; Tune comes before Next,
 * and tuning again midway keeps the states, so a sweep carries on from where it was.
 */
namespace Quillamon.Media.Synthesis;

public enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A two-pole state-variable filter, which stays stable while it is swept.</summary>
internal struct Filter(Pass pass)
{
    private float gain;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hertz, float resonance)
    {
        // The cap at 0.45 of the sample rate, 19845 Hz, keeps the tangent finite, as it grows
        // without bound towards one half.
        gain = MathF.Tan(MathF.PI * Math.Min(hertz / Samples.Rate, 0.45f));
        damping = 1 / resonance;
        scale = 1 / (1 + gain * (gain + damping));
    }

    public float Next(float input)
    {
        var band = scale * (bandState + gain * (input - lowState));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band * damping,
            _ => input - damping * band - low,
        };
    }
}
