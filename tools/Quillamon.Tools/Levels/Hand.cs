namespace Quillamon.Tools;

/// <summary>How unsteady a player's hand is: how far each end of a cut may land from where it was meant, and how late or early.</summary>
/// <param name="Reach">World units, anywhere within a circle of this radius.</param>
/// <param name="Timing">Seconds either way.</param>
public readonly record struct Hand(float Reach, float Timing)
{
    /// <summary>A player's: about a fingertip, and half a second.</summary>
    public static readonly Hand Player = new(0.2f, 0.5f);

    public Hand Times(float factor) => new(Reach * factor, Timing * factor);
}
