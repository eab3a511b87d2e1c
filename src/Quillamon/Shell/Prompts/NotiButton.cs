namespace Quillamon.Shell;

/// <summary>Makes a button pulse gently.</summary>
/// <param name="degreesPerFrame">How fast; a full pulse is 360.</param>
public sealed class NotiButton(float degreesPerFrame = 9) : Component
{
    private const float Swell = 1f / 30;

    private float a2;

    protected override void OnUpdate()
    {
        Node.Scaled(1 + Swell * float.SinPi(a2 / 180));
        a2 = Angles.Wrap(a2 + degreesPerFrame);
    }
}
