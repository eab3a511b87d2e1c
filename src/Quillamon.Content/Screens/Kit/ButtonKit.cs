namespace Quillamon.Content.Screens;

/// <summary>
/// Buttons. Each sinks, clicks, and turns grey while not interactable. Its name is what tests click it by;
/// <c>.Out(out panel.claimButton)</c> hands it to the code.
/// </summary>
public static class ButtonKit
{
    private const float ClickVolume = 0.4f;

    /// <summary>How far a button's face is raised above its middle by the lip.</summary>
    private const float Lip = 1.5f;

    /// <summary>A square button with one icon.</summary>
    public static Node IconButton(string name, string icon, Action? click, Hue hue = Hue.Blue, float size = 40) =>
        Slab(name, click, hue, size, size, Picture(icon, size * 0.64f));

    /// <summary>A button with a label, which it styles, and perhaps an icon before that.</summary>
    public static Node WideButton(
        string name, Node label, Action? click, Hue hue = Hue.Green, float width = 120, float height = 38, string? icon = null)
    {
        var style = TextStyle.Outlined.Sized(height * 0.42f);
        var room = width - height * 0.4f;
        if (icon is null)
            return Slab(name, click, hue, width, height, label.Styled(style, room));

        var iconSize = height * 0.64f;
        return Slab(name, click, hue, width, height, Row(2, Picture(icon, iconSize), label.Styled(style, room - iconSize - 4)));
    }

    /// <summary>A coloured button with anything on it, placed from the middle of its face.</summary>
    public static Node Slab(string name, Action? click, Hue hue, float width, float height, params IEnumerable<Node> content)
    {
        var skin = Surface(ArtOf(hue), width, height, Group("Content", content).At(0, Lip));
        var node = Pressable(name, click, skin).Out(out Button button);
        (button.Skin, button.DisabledSprite) = (skin.Get<Image>(), Art.Get(ArtOf(Hue.Grey)));
        return node;
    }

    /// <summary>Makes a button of anything, such as a card or a picture. It is as large as the first of its looks.</summary>
    public static Node Pressable(string name, Action? click, params Node[] looks) =>
        Mount(name, new Button(looks[0].Extent), click, looks);

    /// <summary>A box to tick with its label, all of which can be clicked.</summary>
    public static Node CheckBox(string name, out Toggle toggle, Node label, float width = FullWidth)
    {
        var tick = Picture(Icons.Tick).At(1, 2).Hidden();
        var row = Row(6, Well(22, 22, tick), label.Styled(TextStyle.Body.Left, width - 28));
        toggle = new Toggle(row.Extent) { Mark = tick };
        return Mount(name, toggle, null, [row]);
    }

    /// <summary>The nine-slice picture of a button's colour.</summary>
    public static string ArtOf(Hue hue) => $"ui/button_{hue.ToString().ToLowerInvariant()}";

    private static Node Mount(string name, Button button, Action? click, Node[] looks)
    {
        button.Face = Group("Face", looks);
        button.Clicked += () => SoundManager.Instance.PlaySFX(SFX.clickSFX, ClickVolume);
        button.Clicked += click;
        return Group(name, button.Face).With(button);
    }
}
