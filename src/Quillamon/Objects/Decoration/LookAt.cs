namespace Quillamon.Objects;

/// <summary>A pupil that follows the held pointer, and otherwise roams together with its partner.</summary>
public sealed class LookAt : Component
{
    private const float FollowBlend = 0.12f;
    private const float RoamBlend = 0.023f;
    private const float GlanceSeconds = 2;

    private static readonly Vector2 RoamReach = new(1.5f, 3);

    /// <summary>While this is set the eye stays still.</summary>
    public Node? target;

    /// <summary>How far the pupil moves from its rest.</summary>
    public float radius = 0.2f;

    public LookAt? other;

    /// <summary>This eye chooses where both look.</summary>
    public bool isMain;

    private Vector2 defaultPos;
    private Vector2 rdPos;
    private float timer = GlanceSeconds;

    protected override void OnStart() => defaultPos = rdPos = Node.LocalPosition;

    protected override void OnUpdate()
    {
        if (target is not null)
            return;
        if (Input.PointerHeld)
        {
            TurnTowards(Input.WorldPoint, FollowBlend);
            return;
        }
        if (isMain)
            ChooseGlance();
        TurnTowards(rdPos, RoamBlend);
    }

    private void ChooseGlance()
    {
        timer -= Time.Delta;
        if (timer > 0)
            return;
        timer = GlanceSeconds;
        rdPos = RoamReach * new Vector2(Rng.Looks.Range(-1f, 1f), Rng.Looks.Range(-1f, 1f));
        other?.rdPos = rdPos;
    }

    private void TurnTowards(Vector2 point, float blend) =>
        Node.LocalPosition = Vector2.Lerp(Node.LocalPosition, defaultPos + (point - defaultPos).Normalised() * radius, blend);
}
