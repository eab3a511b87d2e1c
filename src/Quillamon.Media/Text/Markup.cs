/*
 * Turns marked-up text into a flat list of letters, each already carrying its glyph, size and
 * colour, so that layout and painting need not know about tags. Read walks the tags in order, adds
 * the text before each one under the styles then in force, and afterwards lets the tag change a
 * stack.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillamon.Media.Text;

/// <summary>One character of a text, with the size and colour that the tags around it give.</summary>
internal readonly record struct Letter(int Character, Glyph Glyph, float Size, Color Color)
{
    public float Width => Glyph.Advance * Size;
}

/// <summary>Reads the size and colour tags. Anything else in angle brackets is ordinary text.</summary>
internal static partial class Markup
{
    public static List<Letter> Read(TextBlock text)
    {
        var letters = new List<Letter>();
        // The bottom entries are the text's own style. The closing tags pop only above them, so a
        // stray one is dropped and Peek cannot fail.
        var sizes = new Stack<float>([text.Size]);
        var colors = new Stack<Color>([text.Color]);
        var position = 0;

        void ReadUpTo(int end)
        {
            foreach (var rune in text.Markup.AsSpan(position..end).EnumerateRunes())
            {
                // A line feed or tab borrows the space's glyph but keeps its own character, which
                // TextLayout needs to end a paragraph.
                if (rune.Value != '\r')
                    letters.Add(new Letter(rune.Value, Faces.Find(rune.Value is '\n' or '\t' ? ' ' : rune.Value, text.Language),
                        sizes.Peek(), colors.Peek()));
            }
        }

        foreach (Match tag in Tag().Matches(text.Markup))
        {
            ReadUpTo(tag.Index);
            position = tag.Index + tag.Length;
            // Sizes replace each other and do not multiply. Of a colour's eight digits the last
            // two are alpha: 80 is 128 / 255, about 0.5.
            if (tag.Groups["size"].Success)
                sizes.Push(float.Parse(tag.Groups["size"].Value, CultureInfo.InvariantCulture));
            else if (tag.Groups["rgb"].Success)
                colors.Push(Color.Hex(Hex(tag.Groups["rgb"]), tag.Groups["alpha"].Success ? Hex(tag.Groups["alpha"]) / 255f : 1));
            else if (tag.Value == "</size>" && sizes.Count > 1)
                sizes.Pop();
            else if (tag.Value == "</color>" && colors.Count > 1)
                colors.Pop();
        }
        ReadUpTo(text.Markup.Length);
        return letters;
    }

    private static uint Hex(Group digits) => Convert.ToUInt32(digits.Value, 16);

    /// <summary>
    /// Only these exact forms are tags; &lt;size=1000&gt; has too many digits and is drawn as
    /// written.
    /// </summary>
    [GeneratedRegex(@"<size=(?<size>[0-9]{1,3}(\.[0-9]+)?)>|<color=#(?<rgb>[0-9a-fA-F]{6})(?<alpha>[0-9a-fA-F]{2})?>|</size>|</color>")]
    private static partial Regex Tag();
}
