namespace Quillamon.Shell;

/// <summary>Slides a part of the interface into place.</summary>
public static class Utils2
{
    private const float SnapDistance = 5;

    /// <summary>A routine that covers the share <paramref name="d"/> of the way each frame, then shows or hides the node.</summary>
    public static IEnumerable<Wait> Move(Node t, Vector2 to, bool actionAfter, float d)
    {
        while (Vector2.Distance(t.LocalPosition, to) > SnapDistance)
        {
            t.LocalPosition = Vector2.Lerp(t.LocalPosition, to, d);
            yield return Wait.Frame;
        }
        t.At(to).IsShown = actionAfter;
    }
}
