namespace Quillamon.Shell;

/// <summary>The camera rig: it shakes the camera below it, and moves itself to zoom in on a point and back out.</summary>
public sealed class CameraShake : Component
{
    private const float ZoomedSize = 5.5f;
    private const float ZoomSpeed = 5;
    private const float ZoomBlend = 0.2f;
    private const float SettleBlend = 0.5f;
    private const float SettledDistance = 1e-4f;

    private Node cam = null!;
    private Vector2 defaultPos;
    private float shakePower;
    private float shakeTimer;

    /// <summary>A zoom, whoever runs it, goes on only while this keeps the value that it began with.</summary>
    private int resets;

    public static CameraShake Instance => Singleton<CameraShake>.Instance;

    /// <summary>Moves the camera by up to a number of units each frame, in place of any shake in progress.</summary>
    public void Shake(float shakePower, float shakeTimer) => (this.shakePower, this.shakeTimer) = (shakePower, shakeTimer);

    public bool isShaking() => shakeTimer > 0;

    /// <summary>The nearest point to zoom in on that shows nothing beyond the resting view, where a level's ground ends.</summary>
    public static Vector2 KeptInView(Vector2 pos)
    {
        var reach = View.Bounds.Max * (1 - ZoomedSize / Camera.RestingSize);
        return Vector2.Clamp(pos, -reach, reach);
    }

    public void ZoomIn(Vector2 pos) => Run(DoZoomIn(pos));

    public void ZoomOut() => Run(DoZoomOut());

    public IEnumerable<Wait> DoZoomIn(Vector2 pos)
    {
        var began = resets;
        while (Camera.Main.Size > ZoomedSize)
        {
            ZoomStep(pos, -ZoomSpeed);
            yield return Wait.Frame;
            if (resets != began)
                yield break;
        }
        Node.Position = pos;
    }

    public IEnumerable<Wait> DoZoomOut()
    {
        var began = resets;
        while (Camera.Main.Size < Camera.RestingSize)
        {
            ZoomStep(Vector2.Zero, ZoomSpeed);
            yield return Wait.Frame;
            if (resets != began)
                yield break;
        }
        (Node.Position, Camera.Main.Size) = (Vector2.Zero, Camera.RestingSize);
    }

    /// <summary>Ends any zoom or shake and puts the camera back at once.</summary>
    public void ResetView()
    {
        resets++;
        (Node.Position, Camera.Main.Size) = (Vector2.Zero, Camera.RestingSize);
        (cam.LocalPosition, shakeTimer) = (defaultPos, 0);
    }

    protected override void OnCreate()
    {
        Singleton<CameraShake>.Register(this);
        cam = Node.FindBelow<Camera>()!.Node;
        defaultPos = cam.LocalPosition;
    }

    protected override void OnUpdate()
    {
        // The timer stands still with the game clock, so shaking on through a pause would walk the camera away.
        if (isShaking() && Time.Delta > 0)
        {
            // Where the camera is decides where a cut lands, which makes the shake a matter of the rules.
            cam.Position += Rng.Rules.InUnitCircle() * shakePower;
            shakeTimer -= Time.Delta;
        }
        if (!isShaking() && cam.LocalPosition != defaultPos)
            cam.LocalPosition = Vector2.Lerp(cam.LocalPosition, defaultPos, SettleBlend).MovedTowards(defaultPos, SettledDistance);
    }

    private void ZoomStep(Vector2 towards, float sizePerSecond)
    {
        if (Time.Delta > 0)
            Node.Position = Vector2.Lerp(Node.Position, towards, ZoomBlend);
        Camera.Main.Size += sizePerSecond * Time.Delta;
    }
}
