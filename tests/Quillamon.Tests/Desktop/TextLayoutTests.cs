/*
 * Sets short pieces of markup into boxes and checks what the layout reports: its lines, how far
 * the text shrank, whether it fits and which characters no font face has. Most cases go through
 * Set, which fixes the size at 10, while the alignment and language cases build their own
 * TextBlock. The last test compares rasterised pixels.
 */
using Quillamon.Desktop.Text;

namespace Quillamon.Tests.Desktop;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("Wooden wooden", "Wooden|wooden")]
    [InlineData("a\n\nb", "a||b")]
    [InlineData("<size=4>Wooden <color=#FF0000>wooden</color></size>", "Wooden wooden")]
    [InlineData("a <b></size>", "a <b>")]
    [InlineData("あいうえおかき", "あいうえ|おかき")]
    [InlineData("あいうえお。か", "あいうえ|お。か")]
    [InlineData("가나다 라마바사", "가나다|라마바사")]
    public void Lines_break_where_a_reader_expects(string markup, string lines) =>
        Assert.Equal(lines, string.Join('|', Set(markup, 52, 100).Lines));

    [Theory]
    [InlineData(TextAlign.Centre, "あいうえ|おかきく|けこさ")]
    [InlineData(TextAlign.Left, "あいうえお|かきくけこ|さ")]
    public void A_centred_paragraph_shares_its_lines_out_evenly_while_one_being_typed_fills_each_in_turn(TextAlign align, string lines)
    {
        // Five full-width characters fit in 52 units at size 10. The eleven of the first paragraph
        // are therefore split 4, 4, 3 when centred, but 5, 5, 1 when aligned left.
        var text = new TextBlock("あいうえおかきくけこさ\nたち", 10, new Vector2(52, 100), Color.White) { Align = align };
        Assert.Equal(lines + "|たち", string.Join('|', new TextLayout(text).Lines));
    }

    [Fact]
    public void A_text_shrinks_to_its_box_and_tells_when_that_is_too_far()
    {
        Assert.Equal(1, Set("Play", 52, 10).Shrink);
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
        var text = new TextBlock("直", 20, new Vector2(40), Color.White) { Language = "zh" };
        // The copy differs in language alone, so a difference in the pixels can only come from
        // that.
        var japanese = TextRasteriser.Rasterise(text with { Language = "ja" }, 1);
        Assert.False(TextRasteriser.Rasterise(text, 1).Pixels.SequenceEqual(japanese.Pixels));
    }

    private static TextLayout Set(string markup, float width, float height) =>
        new(new TextBlock(markup, 10, new Vector2(width, height), Color.White));
}
