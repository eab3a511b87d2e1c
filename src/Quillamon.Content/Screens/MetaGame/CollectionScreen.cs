/*
 * Builds the album popup and the home page button that opens it, both around the same Collection.
 * Build makes a card for each group in the catalogue and hands the panel the scrolling content and
 * the progress widgets. Door binds the button to SetUp and gives the panel its red dot.
 */
namespace Quillamon.Content.Screens;

/// <summary>The album of found items, and its button on the home page.</summary>
public static class CollectionScreen
{
    private const float CardWidth = 212;

    public static Node Build(Collection panel)
    {
        // Group numbers start at 1, so the catalogue's entry 0 becomes group 1. The list is 8
        // wider than a card, and the well around it 2 wider again.
        var list = ScrollList(out var area, CardWidth + 8, 286, [.. Catalogue.Collections.list.Select((_, i) => GroupCard(i + 1))]);
        panel.content = area.Content;
        return Popup("Collection", panel,
            Ribbon(Localised("Collections_Title")),
            CloseButton(panel.Close),
            Bar(out panel.progressImage, 180, 16).With(
                Surface("ui/bar_orange", 177, 13).Out(out panel.proressFullImage),
                Label(out panel.progressText, TextStyle.Outlined.Sized(10.5f), 100)).At(0, -3),
            Well(CardWidth + 10, 288, list, PageKit.ScrollThumb(area)));
    }

    /// <summary>
    /// The door may be built before the popup, as the menu does, but SetUp has to wait until Build
    /// has filled the panel's other fields.
    /// </summary>
    public static Node Door(Collection panel) =>
        HomeScreen.SideDoor("CollectionButton", panel.SetUp, Picture("prizes/album", 30), Localised("Collections_Button"))
            .With(RedDot().At(17, 16).Hidden().Out(out panel.notiObj));

    private static Node GroupCard(int group)
    {
        var wobble = new ReadyWobble { Enabled = false };
        var card = new CollectionPanel
        {
            id = group,
            data = Catalogue.Items,
            rewardData = Catalogue.Collections,
            missingTint = Color.Black.WithAlpha(0.2f),
            wobble = wobble,
        };

        // Writes the picture and the question mark over it into place i of the card's two arrays,
        // which must already have ItemsPerGroup places.
        Node Slot(int i) => Well(35, 37,
            Picture(out card.itemSprites[i], 32),
            Label("?", TextStyle.Outlined.Sized(13), 20).Out(out card.itemLock[i]));

        return Card(CardWidth, 76,
            Picture(out card.icon, 17).At(-89, 24),
            Label(out card.titleText, TextStyle.Body.Sized(11).Left, 104).At(-26, 24),
            Picture(Icons.Tick, 16).At(38, 24).Out(out card.completeMark),
            Row(2, [.. Enumerable.Range(0, CollectionPanel.ItemsPerGroup).Select(Slot)]).At(-25, -7),
            Picture(out card.rewardIcon, 32).At(75, 15).Out(out wobble.presentBoxTransform),
            WideButton("Claim", Label(out card.claimText), card.Claim, width: 56, height: 24).At(76, -15)
                .Out(out wobble.collectBtnTransform).Out(out card.buttonClaim))
            .Named($"Group{group}").With(card, wobble);
    }
}
