/*
 * Records where bodies go during an attempt and draws it afterwards. Note, called after each
 * frame, extends a path for every active direct child of the level's content that has a Body, and
 * Draw strokes those paths. They are never cleared, so each attempt needs a new Tracks. DrawCuts
 * uses none of this state.
 */
namespace Quillamon.Tools;

/// <summary>Follows the character and the loose bodies through an attempt, and draws where they went over a picture.</summary>
public sealed class Tracks
{
    private const float Spacing = 0.08f;

    private static readonly Color CharacterTrack = Color.Hex(0x6a2be0);
    private static readonly Color BodyTrack = Color.Hex(0xffffff, 0.85f);
    private static readonly Color CutLine = Color.Hex(0xe8112d);

    private readonly Dictionary<Node, List<Vector2>> paths = [];

    /// <summary>The cuts of a solution, each numbered at its start.</summary>
    public static void DrawCuts(DrawList list, IEnumerable<SolutionCut> cuts)
    {
        foreach (var (index, cut) in cuts.Index())
        {
            list.Transform = Matrix3x2.Identity;
            list.DrawStroke([cut.From, cut.To], isClosed: false, 0.07f, CutLine);
            // Scaling comes before moving, so the marker grows about its own origin and lands on
            // the cut's start; the other order would scale the position too.
            list.Transform = Matrix3x2.CreateScale(1.3f) * Matrix3x2.CreateTranslation(cut.From);
            list.DrawSprite(Art.Get("level/hint-end"), Color.White);
            list.DrawSprite(Controller.Instance.numberSprites[index], Color.Black);
        }
        list.Transform = Matrix3x2.Identity;
    }

    public void Note()
    {
        foreach (var node in LevelMap.Current.content?.Children ?? [])
        {
            if (!node.IsActive || node.Find<Body>() is null)
                continue;
            var point = node.Position + (node.Tag == Tags.Player ? new Vector2(0, 0.3f) : Vector2.Zero);
            // A point within Spacing of the last one kept is dropped, so a resting body does not
            // pile up points.
            if (!paths.TryGetValue(node, out var path))
                paths[node] = [point];
            else if (Vector2.Distance(path[^1], point) > Spacing)
                path.Add(point);
        }
    }

    public void Draw(DrawList list)
    {
        foreach (var (node, path) in paths)
            list.DrawStroke([.. path], isClosed: false, 0.05f, node.Tag == Tags.Player ? CharacterTrack : BodyTrack);
    }
}
