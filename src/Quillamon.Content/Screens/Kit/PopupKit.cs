namespace Quillamon.Content.Screens;

/// <summary>
/// Screens that spring open over a dimmed scene, block what is beneath, and shrink away into <see cref="Screen.Deactive"/>.
/// </summary>
/// <example>
/// <code>
/// Popup("ExitPanel", panel,
///     Ribbon(Localised("Exit_Title")),
///     CloseButton(panel.Close),
///     Label(out panel.text, lines: 2),
///     Footer(WideButton("Quit", Localised("Exit_Quit"), panel.Quit)));
/// </code>
/// </example>
public static class PopupKit
{
    private const float OpenSeconds = 0.3f;
    private const float CloseSeconds = 0.18f;
    private const float SmallestScale = 0.6f;
    private const float Padding = 15;
    private const float RibbonWidth = 240;

    /// <summary>How far a ribbon hangs into its board.</summary>
    private const float RibbonDrop = 16;

    /// <summary>Marks a ribbon, so that a board puts it on top and a label on it can be told for a title.</summary>
    public const string RibbonTag = "Ribbon";
    private const string CloseTag = "Close";
    private const string HeaderTag = "Header";
    private const string FooterTag = "Footer";

    /// <summary>The usual popup: a <see cref="Board"/> of these parts in a <see cref="Modal"/>. It starts hidden.</summary>
    public static Node Popup(string name, Screen screen, params Node[] parts) => Modal(name, screen, Board(parts));

    /// <summary>A screen with a body of any shape, and perhaps scenery that only fades in behind it. It starts hidden.</summary>
    public static Node Modal(string name, Screen screen, Node body, params Node[] scenery) =>
        Group(name, [Veil(Palette.Ink.WithAlpha(0.74f)), .. scenery, Group("Body", body).Out(out Node spring)])
            .With(new Blocker(Canvas.Size), screen)
            .Springing(spring, screen.Deactive);

    /// <summary>
    /// A cream panel that fits itself around a column of rows. A <see cref="Ribbon"/>, <see cref="CloseButton"/>,
    /// <see cref="Header"/> or <see cref="Footer"/> among the parts goes to its own place instead.
    /// </summary>
    public static Node Board(params Node[] parts)
    {
        Node? Part(string tag) => Array.Find(parts, part => part.Tag == tag);

        var rows = Column([.. parts.Where(part => part.Tag.Length == 0)]);
        var drop = Part(RibbonTag) is null ? 0 : RibbonDrop;
        var size = new Vector2(Math.Max(rows.Extent.X, FullWidth), rows.Extent.Y + drop + 3) + new Vector2(2 * Padding);
        var (right, top) = (size.X / 2, size.Y / 2);
        var above = Part(HeaderTag)?.Extent.Y ?? 0;
        var below = Part(FooterTag) is { } footer ? footer.Extent.Y + 10 : 0;

        Node?[] trimmings =
        [
            Part(HeaderTag)?.At(0, top + 24 + above / 2),
            Part(RibbonTag)?.At(0, top - 1).Scaled((size.X + 30) / RibbonWidth),
            Part(CloseTag)?.At(right - 6, top + drop / 2),
            Part(FooterTag)?.At(0, -top - 5 - below / 2),
        ];
        return Surface("ui/panel", size.X, size.Y, [rows.At(0, (3 - drop) / 2), .. trimmings.OfType<Node>()])
            .Named("Board").At(0, (below - above - drop) / 2);
    }

    /// <summary>The pink title band, which styles its label. It can also head a page by itself.</summary>
    public static Node Ribbon(Node label) =>
        Tagged(RibbonTag, Picture("ui/ribbon").With(label.Styled(TextStyle.Outlined.Sized(18), 150).At(0, 5.5f)));

    /// <summary>The cross on a board's corner, named "Close".</summary>
    public static Node CloseButton(Action close) => Tagged(CloseTag, IconButton("Close", Icons.Close, close, Hue.Blue, 29));

    /// <summary>A row that stands above the ribbon.</summary>
    public static Node Header(params Node[] items) => Tagged(HeaderTag, Row(items));

    /// <summary>A row of buttons under the board.</summary>
    public static Node Footer(params Node[] buttons) => Tagged(FooterTag, Row(buttons));

    /// <summary>
    /// Hides a node and gives it a popup's animator: when shown it comes in front of its siblings and fades in while
    /// <paramref name="body"/> springs open; on the "Close" trigger it takes no more clicks, shrinks and calls <paramref name="closed"/>.
    /// </summary>
    public static Node Springing(this Node root, Node body, Action closed)
    {
        void Pose(float opacity, float size, bool isClosing)
        {
            root.Opacity = opacity;
            body.Scaled(float.Lerp(SmallestScale, 1, size));
            root.Find<Blocker>()?.IsSealed = isClosing;
        }

        var open = new Motion(OpenSeconds, t =>
        {
            if (t == 0)
                root.Parent?.Add(root);
            Pose(Ease.Within(t, 0, 0.4f), Ease.OutBack(t), isClosing: false);
        });
        var close = new Motion(CloseSeconds, t => Pose(1 - Ease.In(t), 1 - Ease.InBack(t), isClosing: true)) { Ended = closed };
        return root.With(new Animator { UsesRealTime = true, Entry = open }.On(Screen.CloseTrigger, close)).Hidden();
    }

    private static Node Tagged(string tag, Node part)
    {
        part.Tag = tag;
        return part;
    }
}
