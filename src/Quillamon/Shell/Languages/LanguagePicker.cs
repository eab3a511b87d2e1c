namespace Quillamon.Shell;

/// <summary>
/// The choice of language. Once the change has been confirmed, the game scene is built again in that language, on the
/// menu page that the player was on.
/// </summary>
public sealed class LanguagePicker : Panel
{
    /// <summary>The parent of a button for each <see cref="Language"/>, in order.</summary>
    public Node holder = null!;

    private bool returnsToSettings;

    public override void Init()
    {
        foreach (var language in Enum.GetValues<Language>())
        {
            var button = holder.Children[(int)language];
            button.Name = $"{(int)language}";
            button.FindBelow<Text>()!.Value = language.ToString();
            button.Get<Button>().Clicked += () => Select(language);
        }
    }

    /// <summary>Takes the place of the settings panel, which comes back if the picker is left without a choice.</summary>
    public void OpenFromSettings()
    {
        Settings.Instance.Close();
        returnsToSettings = true;
        SetUp();
    }

    public override void Back()
    {
        base.Back();
        if (returnsToSettings)
            Settings.Instance.SetUp();
        returnsToSettings = false;
    }

    /// <summary>The picker makes way for the confirmation, so that one panel at a time is up.</summary>
    public void Select(Language language)
    {
        var page = MenuController.Instance.mainBottomButton.Page;
        LanguageManager.Instance.ChangeLanguage(language);
        Settings.Instance.SetLanguage();
        returnsToSettings = false;
        Back();
        MessagePanel.Instance.ShowMessage("Language_Change_Successfully2", "Language_Change_Successfully");
        // The picker is gone by then, and its routines with it.
        Controller.Instance.Run(Controller.WaitForObjThen(MessagePanel.Instance.Node, () =>
        {
            LanguageManager.Instance.pageAfterChange = page;
            SceneLoader.Instance.Load(SceneIndex.Game);
        }));
    }
}
