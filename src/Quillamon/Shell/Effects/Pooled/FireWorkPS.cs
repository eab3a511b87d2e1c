namespace Quillamon.Shell;

/// <summary>A fountain that starts a little above a spot and leans towards the top middle of the view.</summary>
public sealed class FireWorkPS : ParticleEffect
{
    private static readonly Vector2 Aim = new(0, 5);

    public override void Active(Vector2 pos)
    {
        Node.LocalRotation = Angles.Of(Aim - pos) - 90;
        base.Active(pos + Vector2.UnitY);
    }

    public override void Active(Vector2 pos, Color color)
    {
        Active(pos);
        foreach (var system in Node.AllBelow<ParticleSystem>())
            system.StartColor = color;
    }
}
