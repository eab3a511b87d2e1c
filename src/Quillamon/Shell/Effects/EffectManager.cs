namespace Quillamon.Shell;

/// <summary>Hands out idle copies of the short visual effects, and plays the two firework displays.</summary>
public sealed class EffectManager : Component
{
    private static readonly (EffectType Type, int Copies)[] PoolSizes =
    [
        (EffectType.Explode, 5), (EffectType.ExplodeFirework, 5), (EffectType.StarPopUp, 5), (EffectType.Smoke, 5),
        (EffectType.TNT, 4), (EffectType.WhiteSmoke, 10), (EffectType.FireworkDestroy, 3), (EffectType.StarBoxIcon, 2),
        (EffectType.EffectMesh, 4), (EffectType.EffectSmokeDisappear, 4), (EffectType.dirtEffect, 10), (EffectType.Coin, 4),
        (EffectType.Coin2, 4), (EffectType.Item, 4), (EffectType.GlassExplode, 1),
    ];

    /// <summary>Indexed by <see cref="EffectType"/>.</summary>
    public Func<Node>[] effectPrefabs = [];

    /// <summary>Each child carries one particle system of the display.</summary>
    public Node firework = null!;

    /// <inheritdoc cref="firework"/>
    public Node fireworkTop = null!;

    private readonly Dictionary<EffectType, List<EffectAbstract>> effectList = [];
    private readonly List<ParticleSystem> fireworks = [];
    private readonly List<ParticleSystem> fireworksTop = [];

    public static EffectManager Instance => Singleton<EffectManager>.Instance;

    /// <summary>An idle effect, to be started at once. The pool grows when all are busy; without a template there is none.</summary>
    public EffectAbstract? GetEffect(EffectType type) =>
        effectList.GetValueOrDefault(type)?.Find(static effect => !effect.IsActive()) ?? Grow(type);

    public void FireWork() => fireworks.ForEach(static system => system.Play());

    public void FireWorkTop() => fireworksTop.ForEach(static system => system.Play());

    /// <summary>Clears the main display from the air; the top one goes on.</summary>
    public void StopFirework() => fireworks.ForEach(static system => system.Stop(clear: true));

    protected override void OnCreate() => Singleton<EffectManager>.Register(this);

    protected override void OnStart()
    {
        fireworks.AddRange(firework.Children.Select(child => child.Get<ParticleSystem>()));
        fireworksTop.AddRange(fireworkTop.Children.Select(child => child.Get<ParticleSystem>()));
        foreach (var (type, copies) in PoolSizes)
        {
            for (var i = 0; i < copies; i++)
                Grow(type);
        }
        Garbage.Collect();
    }

    private EffectAbstract? Grow(EffectType type)
    {
        if (effectPrefabs.ElementAtOrDefault((int)type) is not { } template)
            return null;
        var effect = Node.Add(template().Hidden()).Get<EffectAbstract>();
        effectList.TryAdd(type, []);
        effectList[type].Add(effect);
        return effect;
    }
}
