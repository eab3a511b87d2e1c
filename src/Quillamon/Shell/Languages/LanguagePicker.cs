namespace Quillamon.Shell;

/// <summary>The choice of language. Once the change has been confirmed, the game scene is built again in that language.</summary>
public sealed class LanguagePicker : Panel
{
    /// <summary>The parent of a button for each <see cref="Language"/>, in order.</summary>
    public Node holder = null!;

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

    public void Select(Language language)
    {
        LanguageManager.Instance.ChangeLanguage(language);
        Settings.Instance.SetLanguage();
        MessagePanel.Instance.ShowMessage("Language_Change_Successfully2", "Language_Change_Successfully");
        Run(Controller.WaitForObjThen(MessagePanel.Instance.Node, () => SceneLoader.Instance.Load(SceneIndex.Game)));
    }
}
