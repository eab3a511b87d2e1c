namespace Quillamon.Objects;

/// <summary>What a creature carries: objects that bob along above or below it on strings until it lets go.</summary>
public sealed class Cargo : Renderer
{
    private const float BobStep = 0.05f;
    private const float BobHeight = 1f / 50;
    private const float CatchUp = 0.25f;
    private const float StringWidth = 0.035f;

    public Node[] grabObjs = [];

    private Body[] loads = [];
    private float angle;
    private bool hasLostLoad;

    /// <summary>One physics step of carrying. Once a load has been destroyed, the rest stay where they are.</summary>
    public void Carry()
    {
        angle += BobStep;
        foreach (var load in loads)
        {
            hasLostLoad |= load.IsDestroyed;
            if (hasLostLoad)
                return;
            var place = new Vector2(Node.Position.X, load.Position.Y + MathF.Sin(angle) * BobHeight);
            load.MovePosition(Vector2.Lerp(load.Position, place, CatchUp));
        }
    }

    /// <summary>Lets everything fall free.</summary>
    public void Drop()
    {
        foreach (var load in loads)
            load.Kind = BodyKind.Dynamic;
        loads = [];
    }

    protected override void OnStart()
    {
        loads = [.. grabObjs.Select(load => load.Find<Body>() ?? load.Add(new Body()))];
        foreach (var load in loads)
            load.Kind = BodyKind.Kinematic;
    }

    protected override void Draw(DrawList list)
    {
        foreach (var load in loads)
        {
            if (load.Node.IsActive && !hasLostLoad)
                list.DrawStroke([Vector2.Zero, Node.ToLocal(load.Position)], isClosed: false, StringWidth, Color);
        }
    }
}
