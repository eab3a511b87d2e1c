/*
 * Draws one hint step as a line between its object's two child nodes. Hint builds the segments in
 * cut order, shows them with Active and blinks the shown ones through SetAlpha.
 */
namespace Quillamon.Level;

/// <summary>One step of a hint. Its object has a child at each end, each with a number label as its own first child.</summary>
public sealed class HintSegment
{
    private const float EndInset = 1f / 11;

    public readonly Vector2 pointA;
    public readonly Vector2 pointB;

    private readonly Node obj;
    private readonly LineRenderer lr;
    private readonly int index;

    public HintSegment(Node obj, int index)
    {
        (this.obj, this.index) = (obj.Hidden(), index);
        (pointA, pointB) = (obj.Children[0].LocalPosition, obj.Children[1].LocalPosition);
        // Only the drawn line is shortened, by 1/11 at each end; pointA and pointB keep the full
        // ends.
        var inset = (pointB - pointA).Normalised() * EndInset;
        lr = obj.FindBelow<LineRenderer>()!;
        lr.Points.Clear();
        lr.Points.AddRange(pointA + inset, pointB - inset);
    }

    public bool isActivated => obj.IsShown;

    public void Active()
    {
        for (var end = 0; end < 2; end++)
        {
            var label = obj.Children[end].Children[0].Get<SpriteRenderer>();
            (label.Sprite, label.Color) = (Controller.Instance.numberSprites[index], Color.Black);
        }
        obj.Show();
    }

    public void Deactive() => obj.Hide();

    /// <summary>
    /// A negative sine is clamped to 0, so the line stays invisible for half of each blink.
    /// </summary>
    public void SetAlpha(float a) => lr.Color = lr.Color.WithAlpha(Math.Max(a, 0));
}
