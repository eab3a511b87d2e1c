using System.Text;

namespace Quillamon.Media.Text;

/// <summary>A text set in its box: broken into lines, and shrunk until they fit.</summary>
public sealed class TextLayout
{
    /// <summary>A text that has to shrink further than this no longer counts as fitting, though it is still kept in its box.</summary>
    private const float SmallestReadable = 0.5f;
    private const float Smallest = 0.2f;
    private const float ShrinkStep = 0.96f;
    private const int BalancingSteps = 12;

    // In ems.
    private const float LineHeight = 1.2f;
    private const float CapitalHeight = 0.7f;
    private const float Overhang = 0.25f;

    private readonly TextBlock text;
    private readonly Letter[] letters;

    /// <summary>The letters before which a line may start, by the rules of the text's language.</summary>
    private readonly HashSet<int> breaks;
    private readonly List<Range> lines = [];

    public TextLayout(TextBlock text)
    {
        this.text = text;
        letters = [.. Markup.Read(text)];
        breaks = Breaks(letters, text.Language);
        while (!TrySet() && Shrink > Smallest)
            Shrink *= ShrinkStep;
    }

    /// <summary>The share of its written size at which the text is set.</summary>
    public float Shrink { get; private set; } = 1;

    public bool Fits => Shrink >= SmallestReadable;

    /// <summary>The characters that no installed face can draw.</summary>
    public string Missing => Spell(letters.Where(letter => letter.Glyph.Id == 0));

    public IEnumerable<string> Lines => lines.Select(line => Spell(letters[line]));

    /// <summary>From the top of the first line's capitals to the last baseline, before shrinking.</summary>
    private float Height => lines.Select((_, index) => Drop(index)).Sum();

    /// <summary>Each letter with the start of its baseline, in canvas units from the centre of the box, y down.</summary>
    internal IEnumerable<(Letter Letter, Vector2 Pen)> Place()
    {
        var y = -Height * Shrink / 2;
        for (var i = 0; i < lines.Count; i++)
        {
            y += Drop(i) * Shrink;
            var width = WidthOf(lines[i]) * Shrink;
            var x = text.Align switch
            {
                TextAlign.Left => -text.Box.X / 2,
                TextAlign.Right => text.Box.X / 2 - width,
                _ => -width / 2,
            };
            foreach (var letter in letters[lines[i]])
            {
                yield return (letter, new Vector2(x, y));
                x += letter.Width * Shrink;
            }
        }
    }

    private static string Spell(IEnumerable<Letter> letters) =>
        string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.Character)));

    private static HashSet<int> Breaks(Letter[] letters, string language)
    {
        var plain = Spell(letters);
        var letterAt = new int[plain.Length + 1];
        for (int i = 0, offset = 0; i < letters.Length; offset += Rune.GetRuneAt(plain, offset).Utf16SequenceLength, i++)
            letterAt[offset] = i;
        return [.. LineBreaks.Opportunities(plain, language).Select(offset => letterAt[offset])];
    }

    private bool TrySet()
    {
        var room = text.Box / Shrink;
        lines.Clear();
        for (var start = 0; start < letters.Length;)
        {
            var (paragraph, next) = Paragraph(start, room.X);
            if (text.Align == TextAlign.Centre && paragraph.Count > 1 && paragraph.Max(WidthOf) <= room.X)
                paragraph = Balanced(start, paragraph.Count, room.X);
            lines.AddRange(paragraph);
            start = next;
        }
        return lines.Count == 0 || (lines.Max(WidthOf) <= room.X && Height + SizeOf(lines[^1]) * Overhang <= room.Y);
    }

    /// <summary>The lines from a start up to the next line break, each as full as the room allows.</summary>
    /// <returns>The lines, and where the next paragraph starts.</returns>
    private (List<Range> Lines, int Next) Paragraph(int start, float room)
    {
        var paragraph = new List<Range>();
        while (true)
        {
            var next = NextLineStart(start, room);
            paragraph.Add(Trimmed(start, next));
            if (next >= letters.Length || letters[next - 1].Character == '\n')
                return (paragraph, next);
            start = next;
        }
    }

    /// <summary>
    /// A centred paragraph set in its count of lines, but in the narrowest room that still needs no more, so that the
    /// last line is not left with a word or a character or two.
    /// </summary>
    private List<Range> Balanced(int start, int count, float room)
    {
        var (narrow, wide) = (0f, room);
        for (var step = 0; step < BalancingSteps; step++)
        {
            var middle = (narrow + wide) / 2;
            var trial = Paragraph(start, middle).Lines;
            if (trial.Count <= count && trial.Max(WidthOf) <= middle)
                wide = middle;
            else
                narrow = middle;
        }
        return Paragraph(start, wide).Lines;
    }

    private int NextLineStart(int start, float room)
    {
        var lastBreak = start;
        for (var end = start + 1; end <= letters.Length; end++)
        {
            var isForced = end == letters.Length || letters[end - 1].Character == '\n';
            if (!isForced && !breaks.Contains(end))
                continue;
            if (lastBreak > start && WidthOf(Trimmed(start, end)) > room)
                break;
            lastBreak = end;
            if (isForced)
                break;
        }
        return lastBreak;
    }

    private Range Trimmed(int start, int end)
    {
        while (end > start && letters[end - 1].Character is ' ' or '\n')
            end--;
        return start..end;
    }

    /// <summary>How far a line's baseline lies below the one before, or for the first, below the top.</summary>
    private float Drop(int line)
    {
        var size = SizeOf(lines[line]);
        var gap = line == 0 ? 0 : (SizeOf(lines[line - 1]) + size) / 2 * (LineHeight - CapitalHeight);
        return gap + size * CapitalHeight;
    }

    private float SizeOf(Range line) => letters[line].Select(letter => letter.Size).DefaultIfEmpty(text.Size).Max();

    private float WidthOf(Range line)
    {
        var width = 0f;
        foreach (var letter in letters.AsSpan(line))
            width += letter.Width;
        return width;
    }
}
