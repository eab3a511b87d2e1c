namespace Quillamon.MetaGame;

/// <summary>Eases a sideways strip onto a page.</summary>
public static class StripSnap
{
    private const float CloseEnough = 2;

    /// <summary>Moves the strip the share <paramref name="blend"/> of the way to an x, and tells whether it is there.</summary>
    public static bool Step(Node strip, float x, float blend)
    {
        var hasArrived = MathF.Abs(strip.LocalPosition.X - x) <= CloseEnough;
        strip.LocalPosition = strip.LocalPosition.WithX(hasArrived ? x : float.Lerp(strip.LocalPosition.X, x, blend));
        return hasArrived;
    }
}
