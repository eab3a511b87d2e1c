/*
 * Checks how text is broken into lines, shrunk to its box and drawn. Set lays out markup at size
 * 10 in a box of a given size, and the wrapping tests join the resulting Lines into one string, so
 * that each break can be compared. The tests for Chinese, Japanese and Korean repeat this over
 * Widths, which runs from 10 to 205 units in steps of 5.
 */
using Quillamon.Media.Text;

namespace Quillamon.Tests.Media;

public sealed class TextLayoutTests
{
    /// <summary>
    /// An empty line survives as an empty entry and matched tags vanish. A closing tag without its
    /// opener is dropped, while an opener that is never closed stays as plain text.
    /// </summary>
    [Theory]
    [InlineData("Wooden wooden", "Wooden|wooden")]
    [InlineData("a\n\nb", "a||b")]
    [InlineData("<size=4>Wooden <color=#FF0000>wooden</color></size>", "Wooden wooden")]
    [InlineData("a <b></size>", "a <b>")]
    [InlineData("Two-headed", "Two-|headed")]
    public void Lines_break_where_a_reader_expects(string markup, string lines) =>
        Assert.Equal(lines, string.Join('|', Set(markup, 52, 100).Lines));

    [Theory]
    [InlineData("zh", "提示用完了。\n看一段短视频，就能知道该切哪里。", "视频|提示|知道|哪里")]
    [InlineData("zh", "暂时没有可播放的视频。请稍后再试。", "暂时|没有|播放|视频")]
    [InlineData("ja", "新しいモードが登場！最初のレベルであそぶ？", "最初|モード|レベル|登場")]
    [InlineData("ja", "ヒントがありません。\n短い動画を見ると切る場所がわかります。", "ヒント|動画|場所|ありません")]
    public void Chinese_and_Japanese_lines_never_part_a_word_at_any_width(string language, string text, string words)
    {
        var broken = false;
        foreach (var width in Widths)
        {
            var lines = Set(text, width, 1000, language).Lines.ToList();
            // Only a break beyond the text's own newlines counts: with one newline, two lines
            // prove nothing but three do. Without this flag the test would also pass if no width
            // ever forced a break.
            broken |= lines.Count > text.Count(c => c == '\n') + 1;
            var joined = string.Join('|', lines);
            // A word parted by a break would have a bar inside it and not be found in the joined
            // text.
            Assert.All(words.Split('|'), word => Assert.Contains(word, joined));
            Assert.Equal(text.Replace("\n", ""), joined.Replace("|", ""));
        }
        Assert.True(broken, "the text never needed more than its own lines");
    }

    [Theory]
    [InlineData("힌트를 다 썼어요. 짧은 영상을 보면 자를 곳을 알려 드려요.")]
    [InlineData("가나다 라마바사 아자차카타파하")]
    public void Korean_lines_break_only_between_words(string text)
    {
        var broken = false;
        foreach (var width in Widths)
        {
            var lines = Set(text, width, 1000, "ko").Lines.ToList();
            broken |= lines.Count > 1;
            // Each break stands for exactly one space, so a break inside a word would show up here
            // as an extra space.
            Assert.Equal(text, string.Join(' ', lines));
        }
        Assert.True(broken, "the text never needed more than one line");
    }

    /// <summary>
    /// Both settings need three lines for the first paragraph, but centring shares the words out
    /// 3-3-3 where left alignment fills up 4-4-1. The newline keeps "ten" on its own line in both.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Centre, "one two three|four five six|seven eight nine")]
    [InlineData(TextAlign.Left, "one two three four|five six seven eight|nine")]
    public void A_centred_paragraph_shares_its_lines_out_evenly_while_one_being_typed_fills_each_in_turn(TextAlign align, string lines)
    {
        var text = new TextBlock("one two three four five six seven eight nine\nten", 10, new Vector2(100, 100), Color.White) { Align = align };
        Assert.Equal(lines + "|ten", string.Join('|', new TextLayout(text).Lines));
    }

    [Fact]
    public void A_text_shrinks_to_its_box_and_tells_when_that_is_too_far()
    {
        Assert.Equal(1, Set("Play", 52, 10).Shrink);
        // One word offers no place to break, so shrinking is the only way to fit it.
        var word = Set("Congratulations", 52, 100);
        Assert.True(word is { Shrink: < 1, Fits: true });
        Assert.Single(word.Lines);
        Assert.False(Set("Far too many words for so small a button", 30, 10).Fits);
    }

    [Fact]
    public void Only_characters_that_no_face_has_are_missing() => Assert.Equal("\U0010FFFD", Set("é中あ한\n\U0010FFFD", 100, 100).Missing);

    [Fact]
    public void Chinese_and_Japanese_each_get_their_own_form_of_a_character()
    {
        // Both languages use the same code point, so only the language can make the pixels differ.
        var text = new TextBlock("直", 20, new Vector2(40), Color.White) { Language = "zh" };
        var japanese = TextRasteriser.Rasterise(text with { Language = "ja" }, 1);
        Assert.False(TextRasteriser.Rasterise(text, 1).Pixels.SequenceEqual(japanese.Pixels));
    }

    /// <summary>From a box narrower than most words to one that holds most sentences on a line, in canvas units.</summary>
    private static IEnumerable<float> Widths => Enumerable.Range(2, 40).Select(step => step * 5f);

    private static TextLayout Set(string markup, float width, float height, string language = "en") =>
        new(new TextBlock(markup, 10, new Vector2(width, height), Color.White) { Language = language });
}
