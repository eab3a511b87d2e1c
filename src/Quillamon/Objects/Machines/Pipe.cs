namespace Quillamon.Objects;

/// <summary>A fan in a pipe. The particles of its air stream do the pushing.</summary>
public sealed class Pipe : Component
{
    private const float ForcePerPower = 2;
    private const float DegreesPerPower = 2;

    public Node blade = null!;
    public ParticleSystem lightPS = null!;
    public float power = 5;

    protected override void OnStart()
    {
        lightPS.Node.Get<ParticleCollider>().Force = power * ForcePerPower;
        Node.Get<AudioSource>().Play();
    }

    protected override void OnUpdate() => blade.LocalRotation += power * DegreesPerPower;
}
