namespace Quillamon.MetaGame;

/// <summary>The toast that announces an achievement.</summary>
public sealed class AchievementNotifier : Component
{
    private const float ShownSeconds = 2;

    public Text titleText = null!;

    public static AchievementNotifier Instance => Singleton<AchievementNotifier>.Instance;

    public void Init() => Singleton<AchievementNotifier>.Register(this);

    public void Show(string title)
    {
        SoundManager.Instance.PlaySFX(SFX.success, 0.9f);
        EffectManager.Instance.FireWorkTop();
        titleText.Value = title;

        // Hiding ends an earlier toast's wait, so that this one gets its full time.
        Node.Hide();
        Node.Show();
        Run(CloseLater());
    }

    public void Deactive() => Node.Hide();

    private IEnumerable<Wait> CloseLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        Node.Get<Animator>().SetTrigger(Screen.CloseTrigger);
    }
}
