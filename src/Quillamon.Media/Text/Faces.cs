/*
 * Finds which installed face draws a character in a given language, with its glyph number and
 * advance. Find answers from a cache and on a miss takes the first candidate that has the glyph:
 * the main face, then the families listed by language, then the system's own match. Both caches
 * are static and keep their entries, so faces are shared between callers and must not be disposed
 * by them.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Quillamon.Media.Text;

/// <summary>A character as a face draws it. The advance is in ems; glyph 0 means that no installed face has it.</summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>Chooses among the installed faces, a character at a time.</summary>
internal static class Faces
{
    /// <summary>
    /// Advances are measured at this size and divided by it to give ems: 128 wide here is 0.5 em.
    /// </summary>
    private const float MeasuringSize = 256;

    private static readonly string[] Rounded =
        ["Quicksand", "Nunito", "Varela Round", "Arial Rounded MT Bold", "SF Pro Rounded", "Segoe UI"];

    // Asked for by name, because the system's own match for a Chinese character is often a Japanese face.
    private static readonly Dictionary<string, string[]> ByLanguage = new()
    {
        ["zh"] = ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei"],
        ["ja"] = ["Noto Sans CJK JP", "Hiragino Maru Gothic ProN", "Yu Gothic"],
        ["ko"] = ["Noto Sans CJK KR", "Apple SD Gothic Neo", "Malgun Gothic"],
    };

    /// <summary>
    /// Has to stay above Main, as do the names in Rounded: static initialisers run in textual
    /// order, and Main's calls Installed, which uses this. A null is kept too, so an absent family
    /// is looked up once.
    /// </summary>
    private static readonly ConcurrentDictionary<string, SKTypeface?> Families = new();
    private static readonly ConcurrentDictionary<(int, string), Glyph> Glyphs = new();

    public static SKTypeface Main { get; } =
        Rounded.Select(Installed).FirstOrDefault(face => face is not null) ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold);

    public static Glyph Find(int character, string language) =>
        Glyphs.GetOrAdd((character, language), static key => Choose(key.Item1, key.Item2));

    /// <summary>
    /// Without hinting and with linear metrics a glyph's width grows in proportion to its size, so
    /// an advance in ems holds at every size drawn.
    /// </summary>
    public static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true, Edging = SKFontEdging.Antialias };

    private static Glyph Choose(int character, string language)
    {
        foreach (var face in Candidates(character, language).OfType<SKTypeface>())
        {
            using var font = Font(face, MeasuringSize);
            if (font.GetGlyph(character) is > 0 and var id)
                return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
        }
        // Glyph 0 still takes 0.6 em of room, and TextLayout.Missing reports such characters by
        // that number.
        return new Glyph(Main, 0, 0.6f);
    }

    private static IEnumerable<SKTypeface?> Candidates(int character, string language)
    {
        yield return Main;
        // True sorts before false, so "zh-CN" tries the "zh" families first and the other
        // languages' families after them.
        var ownFirst = ByLanguage.OrderByDescending(entry => language.StartsWith(entry.Key, StringComparison.Ordinal));
        foreach (var family in ownFirst.SelectMany(entry => entry.Value))
            yield return Installed(family);
        yield return SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], character);
    }

    /// <summary>
    /// The font manager may answer with a substitute, so a face counts only if it bears the name
    /// asked for.
    /// </summary>
    private static SKTypeface? Installed(string family) => Families.GetOrAdd(family, static family =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face && face.FamilyName == family ? face : null);
}
