/*
 * Splinters start from the authored style, which is kept at creation and put back on each coloured
 * start, since a reused copy may still carry the last block's outline.
 */
namespace Quillamon.Shell;

/// <summary>The splinters of a destroyed block: from a spot, or from the whole outline of its shape.</summary>
public sealed class MeshEffectPS : ParticleEffect
{
    private const float SplinterSize = 0.2f;

    private ParticleStyle authored = null!;

    public override void Active(Vector2 pos) => ShowAt(pos);

    public override void Active(Vector2 pos, Color color)
    {
        ShowAt(pos);
        (Ps.Style, Ps.ParticleScale, Ps.StartColor) = (authored, Vector2.One, color);
        Ps.Play();
    }

    public override void Active(Vector2 pos, PolygonRenderer mesh)
    {
        // This must come first, as it restores the authored style and would wipe out the outline
        // set below.
        Active(pos, mesh.Color);
        var outline = Array.ConvertAll(mesh.Points, point => mesh.Node.ToWorld(point) - pos);
        Ps.Style = authored with { Emitter = Emitter.Outline(outline), Size = SplinterSize };
        // A block scaled 4 by 2 gives (1, 2).
        Ps.ParticleScale = new Vector2(1, mesh.Node.LocalScale.X / mesh.Node.LocalScale.Y);
    }

    protected override void OnCreate() => authored = Ps.Style;
}
