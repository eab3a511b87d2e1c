namespace Quillamon.Shell;

/// <summary>The host of the game's short messages. Its node is active until the player has dismissed the message.</summary>
public sealed class MessagePanel : StandAloneScreen
{
    public Node content = null!;

    private Dialog[] dialogs = [];
    private bool isInit;

    public static MessagePanel Instance => Singleton<MessagePanel>.Instance;

    public void Init()
    {
        if (isInit)
            return;
        isInit = true;
        Singleton<MessagePanel>.Register(this);
        dialogs = [.. content.Children.Select(child => child.Get<Dialog>())];
        foreach (var dialog in dialogs)
            dialog.messagePanel = this;
    }

    public Dialog GetDialog(DialogType type)
    {
        Init();
        return dialogs[(int)type];
    }

    /// <summary>Shows the plain dialog with the localised texts of two keys.</summary>
    public void ShowMessage(string titleKey, string bodyKey) =>
        GetDialog(DialogType.Message).Show(LanguageManager.LookUp(titleKey), LanguageManager.LookUp(bodyKey));

    /// <summary>Shows the plain dialog with a text that is already in the player's language, under the title "MESSAGE".</summary>
    public void Tell(string text) => GetDialog(DialogType.Message).Show(LanguageManager.LookUp("message_text", "MESSAGE"), text);

    public override void Active()
    {
        // A dialog that has been dismissed must not come back with the new one.
        if (IsClosing)
            HideDialogs();
        base.Active();
    }

    public override void Deactive()
    {
        HideDialogs();
        base.Deactive();
    }

    protected override void OnStart() => Init();

    private void HideDialogs() => Array.ForEach(dialogs, dialog => dialog.Deactive());
}
