namespace Quillamon.Content.Screens;

/// <summary>Adds the languages, the back key, the messages and the system's own panels to the game scene.</summary>
public static class SystemScreens
{
    public static void AddTo(Stage stage)
    {
        stage.Managers.With(
            new Node("LanguageManager").With(new LanguageManager(LanguageFiles.Read)),
            new Node("BackButton").With(new BackButton()));
        var languages = new LanguagePicker();
        stage.Popups.With(
            SettingsScreen.Build(new Settings(), languages.OpenFromSettings),
            LanguageScreen.Build(languages),
            PromptScreens.Build(new Exit()),
            PromptScreens.Build(new TimeReminderPanel()),
            PromptScreens.Build(new upgradePanel()));
        stage.Messages.Add(MessageScreen.Build(new MessagePanel()));
    }
}
