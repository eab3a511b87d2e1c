/*
 * Records the node's world position as timed marks in the late update and turns them into a strip
 * of quads when drawn. Marks stay ordered from oldest to newest, and both the expiry and the taper
 * rely on that order. Disabling drops them, so no band joins the old place to the new one.
 */
namespace Quillamon.Platform.Particles;

/// <summary>A tapering band along the way that its node has just come, in the world.</summary>
public sealed class TrailRenderer(Sprite band) : Renderer
{
    private const float Spacing = 0.05f;

    /// <summary>In seconds of real time.</summary>
    private const float Lifetime = 0.2f;

    private List<(Vector2 Point, float Time)> marks = [];

    public bool IsEmitting { get; set; } = true;

    public float Width { get; set; } = 0.2f;

    public void Clear() => marks.Clear();

    protected override void OnLateUpdate()
    {
        while (marks.Count > 0 && Time.Real - marks[0].Time > Lifetime)
            marks.RemoveAt(0);
        if (IsEmitting && Engine.IsWatched && (marks.Count == 0 || Vector2.Distance(marks[^1].Point, Node.Position) > Spacing))
            marks.Add((Node.Position, Time.Real));
    }

    protected override void OnDisable() => Clear();

    protected override void OnCopied() => marks = [];

    protected internal override void Draw(DrawList list)
    {
        if (marks.Count < 2)
            return;
        list.Transform = Camera.WorldToView;
        list.Use(band);
        for (var i = 0; i < marks.Count; i++)
        {
            var (point, time) = marks[i];
            // Fades with age and along the strip: of five fresh marks, index 2 gets 2 / 4 = 0.5
            // and the oldest gets 0, which ends the tail in a point.
            var strength = Math.Max(1 - (Time.Real - time) / Lifetime, 0) * i / (marks.Count - 1);
            var along = marks[Math.Min(i + 1, marks.Count - 1)].Point - marks[Math.Max(i - 1, 0)].Point;
            var side = along.Normalised().Perpendicular() * (Width * strength / 2);
            var packed = list.Pack(Color);
            var left = list.AddVertex(point + side, new Vector2(0.5f, 0), packed);
            list.AddVertex(point - side, new Vector2(0.5f, 1), packed);
            // Each mark adds two vertices, so left - 2 and left - 1 are the previous mark's pair.
            if (i > 0)
                list.AddQuad(left - 2, left - 1, left + 1, left);
        }
    }
}
