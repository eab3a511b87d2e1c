using System.CommandLine;
using Quillamon.Desktop.Drawing;

namespace Quillamon.Tools;

/// <summary>./dev effects: film strips of the pooled effects, the cut line's looks and the effects that fill the screen.</summary>
public static class EffectsCommand
{
    private const int CloseUp = 230;

    private static readonly Framing Overview = new(216, 384);
    private static readonly int[] ShortFilm = [3, 7, 12, 18, 26, 38];
    private static readonly int[] LongFilm = [8, 22, 40, 60, 78, 130];

    public static Command Create()
    {
        var folder = ToolOptions.OutFolder();
        var command = new Command("effects", "Write film strips of every visual effect.") { folder };
        command.SetAction(line => Run(line.GetRequiredValue(folder).FullName));
        return command;
    }

    private static void Run(string folder)
    {
        using var studio = new Studio();
        var pool = new Sheet("Pooled effects", ShortFilm.Length);
        foreach (var type in Enum.GetValues<EffectType>().Where(type => type != EffectType.StarBoxIcon))
            Film(pool, $"{type}", ShortFilm, _ => Start(type), engine => Middle(studio, engine));
        pool.Compose().SavePng(Path.Combine(folder, "pool.png"));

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
        Console.WriteLine($"3 sheets written to {folder}");
    }

    private static void Film(Sheet sheet, string name, int[] frames, Action<Engine> start, Func<Engine, Raster> take)
    {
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

    private static void Start(EffectType type)
    {
        var effect = EffectManager.Instance.GetEffect(type)!;
        var spot = new Vector2(0, type == EffectType.FireworkDestroy ? -2 : 0);
        if (type == EffectType.StarBoxIcon)
            effect.Active(new Vector2(-2, -3), Color.White, Art.Get("objects/star"), playSFX: false);
        else if (type == EffectType.dirtEffect)
            effect.Active(spot, mass: 10);
        else if (effect is Explosion or ExplodeParticleFX)
            effect.Active(spot);
        else
            effect.Active(spot, Color.White);
    }

    private static void Cut(Engine engine, int id, Sheet sheet, Studio studio)
    {
        const int SwipeFrames = 30;
        var from = new Vector2(-1.3f, -1);
        var line = engine.Scenes.Root.FindBelow<SliceLine>()!;
        line.SetEffect(id);
        line.SetActiveLine(true, false);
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
        return Raster.Paint(CloseUp, CloseUp, canvas => whole.PaintOn(canvas, (CloseUp - whole.Width) / 2, (CloseUp - whole.Height) / 2));
    }
}
