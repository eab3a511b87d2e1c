namespace Quillamon.MetaGame;

/// <summary>While enabled, rocks a present and swells its button, to say that it can be collected.</summary>
public sealed class ReadyWobble : Component
{
    private const float RockDegrees = 7;
    private const float Swell = 1 / 30f;

    public Node presentBoxTransform = null!;
    public Node collectBtnTransform = null!;

    private float a1;
    private float a2;

    protected override void OnUpdate()
    {
        a1 += MathF.Tau / 50;
        presentBoxTransform.Turned(RockDegrees * MathF.Sin(a1)).Scaled(1 + Swell * MathF.Sin(a2));
        a2 += MathF.Tau / 90;
        collectBtnTransform.Scaled(1 + Swell * MathF.Sin(a2));
        a2 += MathF.PI / 20;
    }

    protected override void OnDisable()
    {
        presentBoxTransform.Turned(0).Scaled(1);
        collectBtnTransform.Scaled(1);
    }
}
