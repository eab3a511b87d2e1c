/*
 * Launch starts one coroutine that takes an icon through growth, a short pause, flight and
 * shrinking. RewardEffect credits the icon's share just before launching it, so nothing here
 * touches the stocks. The final hide returns the icon to the pool, which counts a hidden node as
 * idle and launches it again.
 */
namespace Quillamon.MetaGame;

/// <summary>One icon of a <see cref="RewardEffect"/>: it grows, flies along a curve and shrinks into the counter.</summary>
public sealed class FlyingReward : Component
{
    private const float GrowthPerFrame = 0.08f;
    private const float ShrinkPerFrame = 0.29f;
    private const float PauseSeconds = 0.02f;

    public Image image = null!;

    /// <summary>Shared by all icons, and played where one is born.</summary>
    public ParticleSystem sparkPs = null!;

    /// <summary>Likewise, where one lands.</summary>
    public ParticleSystem sparkPs2 = null!;

    public void Launch(Sprite sprite, Vector2 from, Vector2 to)
    {
        image.Sprite = sprite;
        Node.At(from).Show();
        Run(Fly(from, to));
    }

    private IEnumerable<Wait> Fly(Vector2 from, Vector2 to)
    {
        Spark(sparkPs);
        for (var scale = 0f; scale < 1; scale += GrowthPerFrame)
        {
            Node.Scaled(scale);
            yield return Wait.Frame;
        }
        Node.Scaled(1);
        // A random bend inside the rectangle between both ends keeps the icons of one burst from
        // sharing a path.
        var control = new Vector2(Rng.Looks.Range(from.X, to.X), Rng.Looks.Range(from.Y, to.Y));
        yield return Wait.RealSeconds(PauseSeconds);

        var speed = Rng.Looks.Range(1.7f, 2f);
        // The speed itself gains 1 per real second, so the flight lasts about 0.45 to 0.51
        // seconds.
        for (var t = 0f; t < 1; t += Time.RealDelta * speed, speed += Time.RealDelta)
        {
            Node.At(Bezier.CalculatePoint(t, from, control, to));
            yield return Wait.Frame;
        }
        Node.At(to);

        // Shows 0.71, 0.42 and 0.13, three frames in all.
        for (var scale = 1 - ShrinkPerFrame; scale > 0; scale -= ShrinkPerFrame)
        {
            Node.Scaled(scale);
            yield return Wait.Frame;
        }
        Spark(sparkPs2);
        Node.Hide();
    }

    private void Spark(ParticleSystem sparks)
    {
        sparks.Node.Position = Node.Position;
        sparks.Play();
    }
}
