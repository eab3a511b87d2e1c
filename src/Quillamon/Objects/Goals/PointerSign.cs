/*
 * A single routine bobs the arrow about its resting place, notices at its next frame that Dismiss
 * was called, and then shrinks the arrow and hides it.
 */
namespace Quillamon.Objects;

/// <summary>An arrow that bobs over a flag or a button until the character gets there.</summary>
public sealed class PointerSign : Component
{
    private const float BobHeight = 0.1f;
    private const float BobPerFrame = MathF.PI / 60;

    private bool isDismissed;

    public void Dismiss() => isDismissed = true;

    protected override void OnStart() => Run(Bob());

    private IEnumerable<Wait> Bob()
    {
        var rest = Node.LocalPosition;
        for (var angle = 0f; !isDismissed; angle += BobPerFrame)
        {
            Node.LocalPosition = rest + new Vector2(0, MathF.Sin(angle) * BobHeight);
            yield return Wait.Frame;
        }
        // Multiplying by 0.85 only nears zero, hence the bound; from scale 1 it takes 29 frames.
        while (Node.LocalScale.X > 0.01f)
        {
            Node.LocalScale *= 0.85f;
            yield return Wait.Frame;
        }
        Node.Hide();
    }
}
