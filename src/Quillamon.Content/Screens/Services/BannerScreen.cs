/*
 * Builds a notification banner that slides in, waits and leaves by itself. One Motion drives the
 * whole stay through Slide, and the node hides when it ends; pressing the card calls Open and the
 * small button calls Dismiss.
 */
namespace Quillamon.Content.Screens;

/// <summary>A due notification, which drops in over the top of the screen.</summary>
public static class BannerScreen
{
    private const float Seconds = 12;
    private const float SlideSeconds = 0.4f;
    private const float HiddenY = 280;
    private const float ShownY = 200;

    public static Node Build(NotificationBanner banner)
    {
        var card = Card(250, 58,
            Picture("ui/gift_big", 42).Bobbing(1.5f).At(-98, 2),
            Label(out banner.title, TextStyle.Caption.Left, 126).At(-9, 17),
            Label(out banner.message, TextStyle.Body.Sized(10.5f).Left, 126, lines: 2).At(-9, -3),
            Surface(ArtOf(Hue.Orange), 58, 28, Label(out banner.info, TextStyle.Outlined.Sized(12), 48).At(0, 1.5f)).Pulsing().At(87, -3));
        var node = Group("NotificationBanner",
            Pressable("Claim", banner.Open, card),
            IconButton("Dismiss", Icons.Close, banner.Dismiss, size: 22).At(119, 25));

        void Slide(float t)
        {
            // The fraction t is turned into seconds: arrival runs from 0 to 0.4 s and departure
            // from 11.6 to 12 s. In between, arrival - departure is 1 and the banner rests at 200;
            // at the end it is 0, back at 280.
            var arrival = Ease.OutBack(Ease.Within(t * Seconds, 0, SlideSeconds));
            var departure = Ease.InBack(Ease.Within(t * Seconds, Seconds - SlideSeconds, Seconds));
            node.At(0, float.Lerp(HiddenY, ShownY, arrival - departure));
        }

        return node.With(banner, new Animator { UsesRealTime = true, Entry = new Motion(Seconds, Slide) { Ended = node.Hide } }).Hidden();
    }
}
