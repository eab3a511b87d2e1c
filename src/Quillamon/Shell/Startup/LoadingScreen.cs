namespace Quillamon.Shell;

/// <summary>Runs the boot scene's bar while the game scene loads, and then lets that take over.</summary>
public sealed class LoadingScreen : Component
{
    private const float StepAmount = 0.01f;
    private const float LastStepFrom = 0.98f;
    private const float StepSeconds = 0.02f;

    public Image loadingProgress = null!;
    public Text loadingText = null!;

    /// <summary>Shown once the screen has started.</summary>
    public Node o1 = null!;

    public void LoadLevel(int level) => Run(Load(level));

    protected override void OnStart()
    {
        LoadLevel(SceneIndex.Game);
        o1.Show();
    }

    private IEnumerable<Wait> Load(int level)
    {
        var ao = SceneLoader.Instance.LoadHeld(level);
        for (var amount = 0f; amount < LastStepFrom;)
        {
            amount += StepAmount;
            loadingProgress.FillAmount = amount;
            loadingText.Value = $"{(int)MathF.Round(amount * 100)}%";
            yield return Wait.Seconds(StepSeconds);
        }

        while (ao.Progress < SceneLoad.Ready)
            yield return Wait.Frame;
        ao.AllowActivation = true;
    }
}
