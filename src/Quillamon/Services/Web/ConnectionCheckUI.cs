namespace Quillamon.Services;

/// <summary>A small popup that asks the player to wait, with dots that come and go.</summary>
public sealed class ConnectionCheckUI : Screen
{
    private const float SecondsPerStep = 0.5f;

    private static readonly string[] Dots = ["", ".", "..", "...", "..", ".", ""];

    public Text text = null!;

    public bool IsActive() => Node.IsActive;

    public override void Active()
    {
        SoundManager.Instance.PlaySFX(SFX.popUpOpen, 1);
        base.Active();
        StopRoutines();
        Run(Animate());
    }

    public override void Back()
    {
        base.Back();
        SoundManager.Instance.PlaySFX(SFX.popUpClose, 1);
    }

    public override void Close()
    {
        if (IsActive())
            Back();
    }

    /// <summary>Runs until the popup is hidden.</summary>
    private IEnumerable<Wait> Animate()
    {
        for (var step = 0; ; step = (step + 1) % Dots.Length)
        {
            text.Value = LanguageManager.LookUp("PleaseWait_Text", "Please wait") + Dots[step];
            yield return Wait.Seconds(SecondsPerStep);
        }
    }
}
