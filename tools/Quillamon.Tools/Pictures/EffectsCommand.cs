/*
 * Renders the game's effects, animations and cast into five sheets, saved as pictures in one
 * folder. Run builds them in turn with one shared Studio. Film plays an effect in an engine of its
 * own and takes a picture at each chosen frame, while Figure takes a single pose of a skeleton.
 * Start and Cut set effects going, and Middle crops the close-ups.
 */
using System.CommandLine;
using Quillamon.Desktop.Drawing;
using Quillamon.Media.Pictures;

namespace Quillamon.Tools;

/// <summary>./dev effects: film strips of the pooled effects, the cut line's looks, the effects that fill the screen and every animation.</summary>
public static class EffectsCommand
{
    private const int CloseUp = 230;
    private const int FigureFrames = 5;
    private const float FigureScale = 1.6f;

    private static readonly Framing Overview = new(216, 384);
    /// <summary>
    /// Frames to picture, counted from the effect's start. They must ascend, because Film stops at
    /// the last entry: here it steps 38 frames and takes 6 pictures.
    /// </summary>
    private static readonly int[] ShortFilm = [3, 7, 12, 18, 26, 38];
    private static readonly int[] LongFilm = [8, 22, 40, 60, 78, 130];

    public static Command Create()
    {
        var folder = ToolOptions.OutFolder();
        var command = new Command("effects", "Write film strips of every visual effect and animation.") { folder };
        command.SetAction(line => Run(line.GetRequiredValue(folder).FullName));
        return command;
    }

    private static void Run(string folder)
    {
        using var studio = new Studio();
        var pool = new Sheet("Pooled effects", ShortFilm.Length);
        // The icon is left to the whole-screen sheet, since it starts well away from the middle
        // that these close-ups show.
        foreach (var type in Enum.GetValues<EffectType>().Where(type => type != EffectType.StarBoxIcon))
            Film(pool, $"{type}", ShortFilm, _ => Start(type), engine => Middle(studio, engine));
        pool.Compose().SavePng(Path.Combine(folder, "pool.png"));

        // One more than the film's frames, because Cut adds a picture of the drawn line ahead of
        // each film.
        var slices = new Sheet("Slice effects", ShortFilm.Length + 1);
        for (var id = 0; id < Catalogue.Effects.Count(); id++)
            Film(slices, $"pack {id}", ShortFilm, engine => Cut(engine, id, slices, studio), engine => Middle(studio, engine));
        slices.Compose().SavePng(Path.Combine(folder, "slices.png"));

        var screens = new Sheet("Whole-screen effects", LongFilm.Length);
        (string, Action<Engine>)[] displays =
        [
            ("fireworks", _ => EffectManager.Instance.FireWork()),
            ("top fireworks", _ => EffectManager.Instance.FireWorkTop()),
            ("flying icon", _ => Start(EffectType.StarBoxIcon)),
            ("next level", _ => Flash.Instance.ActiveFlash()),
        ];
        foreach (var (name, start) in displays)
            Film(screens, name, LongFilm, start, engine => studio.Take(engine, Overview));
        screens.Compose().SavePng(Path.Combine(folder, "screens.png"));

        // FigureFrames counts the steps between pictures, and both ends are shown, so an animation
        // gives 5 + 1 = 6.
        var motions = new Sheet("Animations", FigureFrames + 1);
        // Sorted because the file system promises no order, and the sheet should come out the same
        // each time.
        foreach (var file in Directory.EnumerateFiles(Path.Combine(ContentFolder.Root, "rigs"), "*.json").Order())
        {
            var data = Rigs.Get(Path.GetFileNameWithoutExtension(file));
            foreach (var animation in data.Animations.Values)
                FilmFigure(motions, studio, data, data.Skins[0].Name, animation);
        }
        motions.Compose().SavePng(Path.Combine(folder, "animations.png"));

        var cast = new Sheet("Cast and silhouettes", 10);
        foreach (var info in Catalogue.Characters.list.Concat(Catalogue.Pets.list))
        {
            foreach (var shade in (Color[])[Color.White, Color.Black])
                cast.Add(Figure(studio, info.dataAsset, info.skinName, "Idle", 0, shade), info.skinName);
        }
        cast.Compose().SavePng(Path.Combine(folder, "cast.png"));
        Console.WriteLine($"5 sheets written to {folder}");
    }

    private static void Film(Sheet sheet, string name, int[] frames, Action<Engine> start, Func<Engine, Raster> take)
    {
        // A new engine for each film keeps what one effect leaves behind out of the next. It steps
        // once before start, so that the scene's objects are there to be used. Frames that start
        // steps itself, as Cut does, are not counted in the film.
        using var engine = new Engine(new EngineOptions { IsWatched = true, Scenes = [EffectsArea.BuildAlone] });
        engine.StepFrame();
        BackGroundManager.Instance.Set(0);
        start(engine);
        for (var frame = 1; frame <= frames[^1]; frame++)
        {
            engine.StepFrame();
            if (frames.Contains(frame))
                sheet.Add(take(engine), $"{name}, {frame * Time.RealDelta:0.00} s");
        }
    }

    /// <summary>A figure's animation from its start to its end, in even steps.</summary>
    private static void FilmFigure(Sheet sheet, Studio studio, SkeletonData data, string skin, BoneAnimation animation)
    {
        for (var frame = 0; frame <= FigureFrames; frame++)
        {
            // Duration is multiplied in first, since frame / FigureFrames alone would be a
            // whole-number division, giving 0 until the last frame. A 1 s animation is pictured at
            // 0, 0.2, 0.4, 0.6, 0.8 and 1 s.
            var seconds = animation.Duration * frame / FigureFrames;
            sheet.Add(Figure(studio, data, skin, animation.Name, seconds, Color.White), $"{data.Name} {animation.Name} {seconds:0.00}");
        }
    }

    private static Raster Figure(Studio studio, SkeletonData data, string skin, string animation, float seconds, Color shade)
    {
        using var engine = new Engine(new EngineOptions { IsWatched = true, Scenes = [EffectsArea.BuildAlone] });
        engine.StepFrame();
        BackGroundManager.Instance.Set(0);
        var figure = new Skeleton(data, skin, animation) { Color = shade };
        engine.Scenes.Root.Add(new Node(skin).At(new Vector2(0, -0.9f)).Scaled(FigureScale).With(figure));
        engine.StepFrame();
        // Sought once the figure has been through a frame in the scene, then stepped again so that
        // the picture is taken after the pose has changed.
        figure.Seek(seconds);
        engine.StepFrame();
        return Middle(studio, engine);
    }

    private static void Start(EffectType type)
    {
        var effect = EffectManager.Instance.GetEffect(type)!;
        var spot = new Vector2(0, type == EffectType.FireworkDestroy ? -2 : 0);
        // Effects need different things to start: the icon a sprite and a colour, dirt a mass,
        // explosions a place alone, and the rest a place and a colour. A new type falls to the
        // last branch unless it is given its own.
        if (type == EffectType.StarBoxIcon)
            effect.Active(new Vector2(-2, -3), Color.White, Art.Get("objects/star"), playSFX: false);
        else if (type == EffectType.dirtEffect)
            effect.Active(spot, mass: 10);
        else if (effect is Explosion or ExplodeParticleFX)
            effect.Active(spot);
        else
            effect.Active(spot, Color.White);
    }

    /// <summary>
    /// Swipes a line through the middle, from (-1.3, -1) to (1.3, 1), and takes its picture before
    /// letting it go. The film that follows therefore counts its frames from the release, not from
    /// the start of the swipe.
    /// </summary>
    private static void Cut(Engine engine, int id, Sheet sheet, Studio studio)
    {
        const int SwipeFrames = 30;
        var from = new Vector2(-1.3f, -1);
        var line = engine.Scenes.Root.FindBelow<SliceLine>()!;
        line.SetEffect(id);
        line.SetActiveLine(true, false);
        // The counter is a float so that frame / SwipeFrames is a fraction: the first step is 1/30
        // of the way and the last reaches the end exactly.
        for (var frame = 1f; frame <= SwipeFrames; frame++)
        {
            line.UpdatePointer(from, Vector2.Lerp(from, -from, frame / SwipeFrames));
            engine.StepFrame();
        }
        sheet.Add(Middle(studio, engine), $"pack {id}, drawn");
        line.SetActiveLine(false, true);
    }

    private static Raster Middle(Studio studio, Engine engine)
    {
        var whole = studio.Take(engine, Framing.Design);
        // Centres the whole picture on a smaller square, so the offsets are negative and the edges
        // fall outside. A picture 400 wide would be painted from (230 - 400) / 2 = -85, losing 85
        // on either side.
        return Raster.Paint(CloseUp, CloseUp, canvas => whole.PaintOn(canvas, (CloseUp - whole.Width) / 2, (CloseUp - whole.Height) / 2));
    }
}
