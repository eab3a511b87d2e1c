namespace Quillamon.Shell;

/// <summary>
/// Something that opens over the game and is on the back-key stack until it closes. Its node carries an animator whose
/// "Close" motion ends by calling <see cref="Deactive"/>.
/// </summary>
public abstract class Screen : Component, OnBack
{
    public const string CloseTrigger = "Close";

    /// <summary>In view and not on its way out.</summary>
    public bool IsOpen => Node.IsActive && !IsClosing;

    public bool IsClosing => Node.Find<Animator>()?.IsPlaying(CloseTrigger) ?? false;

    public virtual void Active() => Open();

    /// <summary>Starts the close animation. Every way of closing comes through here.</summary>
    public virtual void Back()
    {
        BackButton.Instance.Drop(this);
        Node.Find<Animator>()?.SetTrigger(CloseTrigger);
        BackButton.Instance.WaitFor(this);
    }

    /// <summary>What the screen's own buttons call to close it.</summary>
    public virtual void Close() => Back();

    public virtual void OnBack() => Back();

    public virtual void Deactive()
    {
        BackButton.Instance.Drop(this);
        BackButton.Instance.Done();
        Node.Hide();
    }

    /// <summary>Shows the screen and puts it on the stack, also when it is half-way through closing.</summary>
    protected void Open()
    {
        BackButton.Instance.SetUp(this);
        if (IsClosing)
            BackButton.Instance.Done();
        Node.Find<Animator>()?.RestartIfPlaying(CloseTrigger);
        Node.Show();
    }
}
