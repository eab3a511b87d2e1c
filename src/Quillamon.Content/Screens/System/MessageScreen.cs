/*
 * Builds one modal host whose content group holds four dialogs, all hidden at first. DialogBoard
 * gives each its own Dialog component, with keys and labels in matching slots, and a name by which
 * it can be told apart.
 */
namespace Quillamon.Content.Screens;

/// <summary>The message host and its four dialogs.</summary>
public static class MessageScreen
{
    public static Node Build(MessagePanel host) =>
        Modal("MessagePanel", host, Group("Dialogs",
            DialogBoard("Message", "Warning_Text", "Message_Body", picture: null),
            DialogBoard("Congrat", "Congrat_Title", "Congrat_Body", Showpiece(Picture("ui/trophy_big"))),
            DialogBoard("NoConnection", "NoConnection_Title", "NoConnection_Body", Picture("ui/offline").Bobbing()),
            DialogBoard("ComingSoon", "ComingSoon_Title", "ComingSoon_Body", Picture("ui/signpost"))).Out(out host.content));

    private static Node DialogBoard(string name, string titleKey, string bodyKey, Node? picture)
    {
        // Slot 0 is the title and slot 1 the body in both arrays; the texts are filled as the
        // labels are created below.
        var dialog = new Dialog { keys = [titleKey, bodyKey], texts = new Text[2] };
        Node?[] parts =
        [
            Ribbon(Label(out dialog.texts[0])),
            picture,
            Label(out dialog.texts[1], lines: picture is null ? 4 : 3),
            WideButton("OK", Localised("OK_Text"), dialog.Close),
        ];
        // OfType drops a null picture. The plain message has none, and its body gets four lines in
        // place of three.
        return Board([.. parts.OfType<Node>()]).Named(name).With(dialog).Hidden();
    }
}
