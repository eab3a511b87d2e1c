namespace Quillamon.Services;

/// <summary>A question that is answered exactly once: yes by its button, no by every other way of closing it.</summary>
public sealed class ConsentDialog : Screen
{
    public Text detail = null!;

    private Action<bool>? answered;

    public void Ask(string detailText, Action<bool> onAnswer)
    {
        (detail.Value, answered) = (detailText, onAnswer);
        SoundManager.Instance.PlaySFX(SFX.popUpOpen, Panel.OpenVolume);
        Active();
    }

    public void Agree() => Answer(true);

    public override void Back() => Answer(false);

    private void Answer(bool agreed)
    {
        var listener = answered;
        answered = null;
        base.Back();
        listener?.Invoke(agreed);
    }
}
