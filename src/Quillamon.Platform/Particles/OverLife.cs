namespace Quillamon.Platform.Particles;

/// <summary>The usual curves for a particle's size or alpha, over a life from 0 to 1.</summary>
public static class OverLife
{
    public static float Constant(float life) => 1;

    /// <summary>Dwindles, slowly at first.</summary>
    public static float Dwindle(float life) => 1 - life * life;

    /// <summary>Stays whole and goes in the last third.</summary>
    public static float Linger(float life) => 1 - Ease.Within(life, 0.67f, 1);

    /// <summary>Springs up from nothing, then dwindles.</summary>
    public static float Pop(float life) => Ease.OutBack(Ease.Within(life, 0, 0.2f)) * Dwindle(Ease.Within(life, 0.35f, 1));

    /// <summary>Shoots out from a fifth of its size and slows down, like a shock wave.</summary>
    public static float Expand(float life) => 1 - 0.8f * MathF.Pow(1 - life, 3);

    /// <summary>Comes and goes.</summary>
    public static float Twinkle(float life) => Ease.Arch(life);
}
