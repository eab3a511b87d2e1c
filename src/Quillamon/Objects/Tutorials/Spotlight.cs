namespace Quillamon.Objects;

/// <summary>Dims the level round the thing being introduced, which the camera cannot centre when it moves or is near an edge.</summary>
public sealed class Spotlight : Component
{
    private const float FadeSeconds = 0.35f;

    private Node? subject;

    public void Light(Node thing)
    {
        subject = thing;
        Node.Show();
    }

    public void Dim() => subject = null;

    protected override void OnEnable() => Node.Opacity = 0;

    protected override void OnLateUpdate()
    {
        var fade = Time.RealDelta / FadeSeconds;
        if (subject is { IsActive: true })
            (Node.Position, Node.Opacity) = (subject.Position, Math.Min(1, Node.Opacity + fade));
        else if (Node.Opacity > fade)
            Node.Opacity -= fade;
        else
            Node.Hide();
    }
}
