namespace Quillamon.Objects;

/// <summary>A belt that runs clockwise. One that runs the other way is a mirror image of it.</summary>
public sealed class Conveyor : Component
{
    /// <summary>Belt tiles a frame, for each unit a second.</summary>
    private const float ScrollPerSpeed = 5f / 1000;

    public Node circleL = null!;
    public Node circleR = null!;
    public Node conveyTop = null!;
    public Node conveyBot = null!;

    /// <summary>Units a second.</summary>
    public float speed = 5;

    public void Setup()
    {
        foreach (var part in new[] { circleL, circleR, conveyTop, conveyBot })
        {
            part.Get<SurfaceEffector>().Speed = speed;
            part.FindBelow<Spin>()?.speed = -speed;
            part.FindBelow<ScrollTexture>()?.speedMove = speed * ScrollPerSpeed;
        }
    }

    protected override void OnStart()
    {
        Setup();
        Node.Get<AudioSource>().Play();
    }
}
