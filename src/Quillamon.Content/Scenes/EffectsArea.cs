/*
 * Puts the effects into their places on a Stage: camera shake on the rig, the pool among the
 * managers, the cut line in the world and the flashes on the overlay. AddTo serves both the full
 * game scene and BuildAlone. The pool and the flashes follow one pattern: a component is given its
 * objects through fields, and the same objects are then attached to the tree, so the component
 * drives what is in the scene.
 */
namespace Quillamon.Content.Scenes;

/// <summary>The game scene's effect pool, fireworks, cut line, screen flashes and camera effects.</summary>
public static class EffectsArea
{
    public static void AddTo(Stage stage)
    {
        stage.CameraRig.Add(new CameraShake());
        stage.Managers.Add(Pool());
        stage.World.Add(SliceLinePrefab.Build());
        stage.Overlay.Add(Flashes());
    }

    /// <summary>A scene of the effects alone, with sound and a backdrop, in which to try them out.</summary>
    public static Node BuildAlone()
    {
        // The other areas of the game are not added here, so wiring that asked Stage.Get for one
        // of their components would throw in Finish.
        var stage = new Stage();
        stage.Managers.Add(SoundSetup.Build());
        Backdrops.AddTo(stage);
        AddTo(stage);
        return stage.Finish();
    }

    private static Node Pool()
    {
        var manager = new EffectManager
        {
            effectPrefabs = Array.ConvertAll(Enum.GetValues<EffectType>(), Template),
            firework = FireworkPrefabs.FullScreen(),
            fireworkTop = FireworkPrefabs.Top(),
        };
        return new Node("Effect Manager").With(manager).With(manager.firework, manager.fireworkTop);
    }

    /// <summary>
    /// Returns the building method itself, so no node is made until the template is called. Pool
    /// converts each value of the enum, so a new effect type without an arm here throws as soon as
    /// the pool is built, not when the effect is first played.
    /// </summary>
    private static Func<Node> Template(EffectType type) => type switch
    {
        EffectType.Explode => BurstPrefabs.Explode,
        EffectType.ExplodeFirework => BurstPrefabs.ExplodeFirework,
        EffectType.StarPopUp => AnimatedEffectPrefabs.StarPopUp,
        EffectType.Smoke => BurstPrefabs.Smoke,
        EffectType.TNT => BurstPrefabs.TNT,
        EffectType.WhiteSmoke => BurstPrefabs.WhiteSmoke,
        EffectType.FireworkDestroy => BurstPrefabs.FireworkDestroy,
        EffectType.StarBoxIcon => AnimatedEffectPrefabs.IconFly,
        EffectType.EffectMesh => BurstPrefabs.EffectMesh,
        EffectType.EffectSmokeDisappear => AnimatedEffectPrefabs.SmokeDisappear,
        EffectType.dirtEffect => BurstPrefabs.Dirt,
        EffectType.Coin => AnimatedEffectPrefabs.Coin,
        EffectType.Coin2 => AnimatedEffectPrefabs.Coin2,
        EffectType.Item => BurstPrefabs.Item,
        EffectType.GlassExplode => BurstPrefabs.GlassExplode,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private static Node Flashes()
    {
        var rays = new Node("Rays")
            .With(new SpriteRenderer(Art.Get("effects/rays")) { Size = new Vector2(330), Color = Color.Hex(0xffe08a) });
        var star = new Node("Star").With(new SpriteRenderer(Art.Get("objects/star")));
        // As t goes from 0 to 1 the rays turn steadily to -40. The star's turn falls from 144 to 0
        // as its eased share rises from 0 to 1, so it comes to rest unturned, at 2.6 times its
        // size.
        var spin = new Motion(1, t =>
        {
            rays.Turned(-40 * t);
            star.Scaled(2.6f * Ease.OutBack(Ease.Within(t, 0.1f, 0.55f))).Turned(-144 * Ease.Out(Ease.Within(t, 0, 0.6f)) + 144);
        });
        var flash = new Flash
        {
            flashImage = Cover("Next Level Flash", Palette.Cream).With(new Animator { Entry = spin, UsesRealTime = true })
                .With(rays, star),
            backGround = Cover("Restart Flash", Color.White),
        };
        return new Node("Flash").With(flash).With(flash.flashImage, flash.backGround);
    }

    private static Node Cover(string name, Color color) =>
        new Node(name).Hidden().With(new PolygonRenderer { Points = Rect.Centred(Canvas.Size).Corners(), Color = color });
}
