using Quillamon.Desktop.Text;

namespace Quillamon.Tools;

/// <summary>Finds what is wrong with the texts on screen. It needs no display.</summary>
public static class TextCheck
{
    public static IEnumerable<string> Faults(Engine engine)
    {
        var list = new DrawList();
        engine.Draw(list);
        return list.Commands.ToArray().Select(command => command.Text).OfType<TextBlock>().Distinct().Select(FaultOf).OfType<string>();
    }

    private static string? FaultOf(TextBlock text) => new TextLayout(text) switch
    {
        { Missing: { Length: > 0 } missing } => $"\"{text.Markup}\" has characters that no font draws: {missing}",
        { Fits: false, Shrink: var shrink } => $"\"{text.Markup}\" fits its box only at {shrink:P0} of its size",
        _ when text.Markup == "null" => "a text is missing from the language file and reads \"null\"",
        _ => null,
    };
}
