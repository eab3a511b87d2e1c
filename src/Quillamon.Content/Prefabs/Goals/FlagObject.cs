/*
 * Builds the goal flag: a trigger box with the Flag component, a waving cloth on a pole, a
 * particle burst at the cloth's height and, if Sign is set, an arrow above. Flag gets the burst
 * and the arrow once the node exists to hold them. The heart pack is passed as a method, so none
 * is built until it is called.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>The goal flag, planted at <see cref="PlacedObject.At"/>.</summary>
[Kind("flag")]
public sealed record FlagObject : PlacedObject
{
    private const int ClothFrames = 8;
    private const float ClothHeight = 0.9f;

    /// <summary>Right of this the cloth flies inwards, so that it stays on the screen.</summary>
    private const float RightEdge = 3.3f;

    /// <summary>An arrow bobs over it.</summary>
    public bool Sign { get; init; }

    public override Node Build(LevelBuilder level)
    {
        var flag = new Flag { heartPackObj = HeartPackPrefab.Build };
        var node = new Node(Sign ? "Flag SIGN" : "Flag") { Layer = Rays.IgnoredLayer }.At(At)
            .With(new BoxCollider { IsTrigger = true, Size = new Vector2(0.3f, 1.2f), Offset = new Vector2(0, 0.6f) }, flag)
            .With(Cloth(), WorldPicture.Of("level/flag-pole", Depth.Fixtures));
        flag.ps = node.Add(new Node("Burst").At(0, ClothHeight)).Add(WinBurst());
        if (Sign)
            flag.sign = SignPrefab.AddTo(node, height: 1.6f);
        return node;
    }

    /// <summary>
    /// Two bursts, 22 pieces and then 12 after 0.15 s, so 34 in all.
    /// </summary>
    private static ParticleSystem WinBurst() => new(new ParticleStyle
    {
        Sprites = ParticleKit.Pictures("star-plain", "confetti", "twinkle"),
        Colors = ParticleKit.Party,
        Emitter = Emitter.Circle(radius: 0.1f, arc: 120),
        Bursts = [new(22), new(12, Time: 0.15f)],
        Speed = (3, 7),
        Size = (0.14f, 0.28f),
        Lifetime = (0.7f, 1.1f),
        Spin = (-300, 300),
        Gravity = 7,
        Drag = 1.5f,
        AlphaOverLife = OverLife.Linger,
    })
    { Order = Depth.Effects };

    private Node Cloth()
    {
        Sprite[] frames = [.. Enumerable.Range(1, ClothFrames).Select(frame => Art.Get($"level/flag-cloth{frame}"))];
        var cloth = new SpriteRenderer(frames[0]) { Order = Depth.Fixtures };
        // Turns t into a frame index: 0.5 * 8 gives 4. The remainder brings t = 1, which would
        // give 8, back to frame 0.
        var waving = Animator.Looping(0.7f, t => cloth.Sprite = frames[(int)(t * ClothFrames) % ClothFrames]);
        // A yaw of 180 mirrors the cloth; at exactly 3.3 it still flies outwards.
        return new Node("Cloth") { Yaw = At.X > RightEdge ? 180 : 0 }.At(0, ClothHeight).With(cloth, waving);
    }
}
