namespace Quillamon.MetaGame;

/// <summary>Introduces a special level by typing its text letter by letter.</summary>
public sealed class SpecialLevelPanel : Panel
{
    private const float LetterSeconds = 0.03f;

    public Text text = null!;
    public Image panel = null!;

    private string sampleText = "";

    public static SpecialLevelPanel Instance => Singleton<SpecialLevelPanel>.Instance;

    public override void Init()
    {
        Singleton<SpecialLevelPanel>.Register(this);
        text.Value = "";
    }

    public void Show(LevelData levelData, string text)
    {
        (sampleText, this.text.Value) = (text, "");
        panel.Color = Controller.GetThemeColor((int)levelData.mode + 1);
        Active();
    }

    /// <summary>Called by the opening animation.</summary>
    public void Type()
    {
        StopRoutines();
        Run(TypeOut(sampleText));
    }

    private IEnumerable<Wait> TypeOut(string whole)
    {
        for (var shown = 0; shown < whole.Length;)
        {
            // A space comes together with the letter after it.
            shown = Math.Min(whole.Length, shown + (whole[shown] == ' ' ? 2 : 1));
            text.Value = whole[..shown];
            yield return Wait.Seconds(LetterSeconds);
        }
    }
}
