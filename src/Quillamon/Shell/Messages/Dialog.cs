namespace Quillamon.Shell;

/// <summary>One kind of message of the <see cref="MessagePanel"/>.</summary>
public sealed class Dialog : Component
{
    private const float Volume = 0.3f;

    public MessagePanel messagePanel = null!;
    public Text[] texts = [];

    /// <summary>The language key of each text.</summary>
    public string[] keys = [];

    /// <summary>Opens the dialog with these values in its texts, in order, or without any with its own localised texts.</summary>
    public void Show(params object[]? args)
    {
        if (args is null or [])
            args = [.. keys.Select(key => LanguageManager.LookUp(key))];
        foreach (var (text, value) in texts.Zip(args))
            text.Value = $"{value}";

        messagePanel.Active();
        Active();
        SoundManager.Instance.PlaySFX(Node.Name == "Congrat" ? SFX.congrat : SFX.message, Volume);
    }

    public void Active() => Node.Show();

    public void Deactive() => Node.Hide();

    public void Close() => messagePanel.Close();
}
