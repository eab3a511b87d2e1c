/*
 * Builds a ledge with a figure for each name, then hands the figures to the effects of one Demo
 * component. The position in Names ties these together: it decides the ledge's place, the number
 * in the caption and the index by which an effect finds its figure, so a change of order there has
 * to be carried into the effects and their keys.
 */
using Quillamon.DevScenes;

namespace Quillamon.Content.Scenes;

/// <summary>Six retro effects on six ledges, in the order of their keys.</summary>
public static class RetroScene
{
    private const int SoundVariants = 30;

    private static readonly string[] Names = ["JUMP", "POWER-UP", "GAME OVER", "LASER", "COIN", "EXPLOSION"];

    public static Node Build()
    {
        var figures = Names.Select(_ => new SpriteRenderer { Order = Depth.Player }).ToArray();
        // Built at once rather than lazily, because the lines below already use the nodes that the
        // laser and explosion figures are attached to here.
        var ledges = figures.Select((figure, i) => new Node(Names[i]).At(Place(i)).With(
            new Node("Ledge").At(0, -0.23f).With(new SpriteRenderer(Retro("ledge"))),
            new Node("Figure").With(figure))).ToArray();
        var (laser, coin, explosion) = (figures[3], figures[4], figures[5]);
        (laser.Sprite, coin.Sprite) = (Retro("cannon"), Retro("coin1"));
        explosion.Node.At(0, 0.75f);
        var muzzle = laser.Node.Add(new Node("Muzzle").At(0, 1.2f));

        var demo = new Demo { audioSource = new AudioSource() };
        demo.effects =
        [
            new RetroGameOver(figures[2], Retro("hero"), Retro("hero-down")) { Key = Key.Digit3, Sounds = Clips("retroGameOver") },
            new RetroPose(figures[1], Retro("hero"), Retro("hero-powered"), seconds: 0.75f)
                { Key = Key.Digit2, Sounds = Clips("retroPowerUp") },
            new RetroFlipbook(coin, Frames("coin", 6), 0.05f, atRest: coin.Sprite) { Key = Key.Digit5, Sounds = Clips("retroCoin") },
            new RetroFlipbook(explosion, Frames("explosion", 5), 0.1f, atRest: null) { Key = Key.Digit6, Sounds = Clips("retroExplosion") },
            new RetroJump(figures[0], Retro("hero"), Retro("hero-jump")) { Key = Key.Digit1, Sounds = Clips("retroJump") },
            new RetroLaser(muzzle, Shot) { Key = Key.Digit4, Sounds = Clips("retroLaser") },
        ];
        var world = new Node("Demo").With(demo, demo.audioSource).With(ledges);
        return DevStage.Build("RETRO EFFECTS", world, Group("Keys", Names.Select(Caption)));
    }

    /// <summary>
    /// Two columns, filled row by row. Index 3 is odd, so x = 2, and 3 / 2 is 1 in whole numbers,
    /// so y = 4.3 - 4 = 0.3.
    /// </summary>
    private static Vector2 Place(int index) => new(index % 2 == 0 ? -2 : 2, 4.3f - index / 2 * 4);

    /// <summary>
    /// Place answers in world units, so it is scaled to canvas units before the caption is shifted
    /// 4 to the right and 32 down from its ledge.
    /// </summary>
    private static Node Caption(string name, int index) =>
        Row(5, Surface(ArtOf(Hue.Cream), 24, 24, Label($"{index + 1}", width: 16).At(0, 1.5f)), Label(name, TextStyle.Light.Left, 70))
            .At(Place(index) * View.CanvasUnitsPerUnit + new Vector2(4, -32));

    private static Node Shot() => new Node("Shot").With(new SpriteRenderer(Retro("shot")) { Order = Depth.OnTop });

    private static Sprite Retro(string name) => Art.Get("retro/" + name);

    private static Sprite[] Frames(string name, int count) => [.. Enumerable.Range(1, count).Select(number => Retro(name + number))];

    private static AudioClip[] Clips(string name) => Sounds.Numbered(name, SoundVariants);
}
