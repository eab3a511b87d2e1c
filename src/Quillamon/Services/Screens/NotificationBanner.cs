using System.Globalization;
using System.Text;

namespace Quillamon.Services;

/// <summary>A notification that has fallen due. Its animator slides it in, and away again if it is ignored.</summary>
public sealed class NotificationBanner : Component
{
    private const float Volume = 0.3f;

    public Text title = null!;
    public Text message = null!;
    public Text info = null!;

    private Action<bool>? answered;

    public void Show(LocalNotification notification, Action<bool> onAnswer)
    {
        notification = LocalNotificationManager.InPlayersLanguage(notification);
        (title.Value, message.Value, info.Value) = (notification.Title, WithoutEmoji(notification.Text), notification.Info);
        answered = onAnswer;
        Node.Show();
        SoundManager.Instance.PlaySFX(SFX.message, Volume);
    }

    public void Open() => Answer(true);

    public void Dismiss() => Answer(false);

    /// <summary>The game's typeface has none, and the banner has a picture of its own.</summary>
    private static string WithoutEmoji(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => Rune.GetUnicodeCategory(rune) != UnicodeCategory.OtherSymbol));

    private void Answer(bool wasClicked)
    {
        Node.Hide();
        answered?.Invoke(wasClicked);
    }
}
