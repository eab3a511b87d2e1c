namespace Quillamon.Shell;

/// <summary>The alternative to <see cref="LoadingScreen"/> for a boot scene whose bar is a skeleton's animation.</summary>
public sealed class GameLoader : Component
{
    private const float LeastSeconds = 2.5f;
    private const float LabelSeconds = 0.15f;

    /// <summary>The second of the animation up to which it follows the load; the rest fills the remaining time.</summary>
    private const float LoadedAt = 4;
    private const float EndsAt = 8.333f;

    private static readonly string[] Labels = ["LOADING", "LOADING.", "LOADING..", "LOADING...", "LOADING..", "LOADING."];

    public Skeleton loadingBar = null!;
    public Text text = null!;

    public void LoadScene() => Run(Load());

    protected override void OnStart()
    {
        LoadScene();
        Run(CycleLabel());
    }

    private IEnumerable<Wait> Load()
    {
        var load = SceneLoader.Instance.LoadHeld(SceneIndex.Game);
        loadingBar.Play(loadingBar.CurrentName!, loop: false, speed: 0);
        var rest = LeastSeconds;
        for (; load.Progress < SceneLoad.Ready; rest -= Time.Delta)
        {
            loadingBar.Seek(load.Progress * LoadedAt);
            yield return Wait.Frame;
        }

        for (var t = 0f; t < rest; t += Time.Delta)
        {
            loadingBar.Seek(float.Lerp(LoadedAt, EndsAt, t / rest));
            yield return Wait.Frame;
        }

        loadingBar.Seek(EndsAt);
        load.AllowActivation = true;
    }

    private IEnumerable<Wait> CycleLabel()
    {
        for (var i = 0; Enabled; i = (i + 1) % Labels.Length)
        {
            text.Value = Labels[i];
            yield return Wait.Seconds(LabelSeconds);
        }
    }
}
