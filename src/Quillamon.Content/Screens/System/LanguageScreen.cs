/*
 * Builds the language popup with one row per value of the Language enum. The column of rows is
 * stored in the picker as its holder, and the rows get no click action here.
 */
namespace Quillamon.Content.Screens;

/// <summary>The language picker: each language with its flag and its own name for itself.</summary>
public static class LanguageScreen
{
    /// <summary>
    /// Indexed by the enum's number, so the order must match Language; a value without a name here
    /// would throw when its row is built.
    /// </summary>
    private static readonly string[] OwnNames = ["English", "简体中文", "日本語", "한국어", "Nederlands"];

    public static Node Build(LanguagePicker panel) =>
        Popup("LanguagePicker", panel,
            Ribbon(Localised("Language_Title")),
            CloseButton(panel.Close),
            Column(5, [.. Enum.GetValues<Language>().Select(Choice)]).Out(out panel.holder));

    public static Node Flag(Language language) => Picture($"ui/flags/{language.ToString().ToLowerInvariant()}");

    /// <summary>
    /// The green row marks the language set when the popup is built.
    /// </summary>
    private static Node Choice(Language language) =>
        Slab(language.ToString(), null, (int)language == PrefInfo.GetLanguage() ? Hue.Green : Hue.Cream, FullWidth, 39,
            Label("", TextStyle.Body.Sized(9).Right, 28).At(64, 0),
            Flag(language).At(-63, 0),
            Label(OwnNames[(int)language], TextStyle.Body.Sized(14).Left, 88).At(5, 0));
}
