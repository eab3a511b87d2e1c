namespace Quillamon.Objects;

/// <summary>Keeps monsters and cars from toppling.</summary>
internal static class Balance
{
    private const float MostAnticlockwise = 20;
    private const float MostClockwise = -9;
    private const float Righting = 0.15f;

    /// <summary>One physics step of turning a body that leans too far back towards upright.</summary>
    public static void KeepUpright(this Body body)
    {
        if (body.Rotation is > MostAnticlockwise or < MostClockwise)
            body.Rotation = float.Lerp(body.Rotation, 0, Righting);
    }
}
