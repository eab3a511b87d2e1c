namespace Quillamon.Objects;

/// <summary>A floor button, pressed once by whatever lands on it, or by the character alone.</summary>
public sealed class DoorButton : Component
{
    private const float ActivationDelay = 0.2f;

    public IOnButtonActivated[] listenner = [];
    public AudioClip activeSFX = null!;
    public PointerSign? sign;

    /// <summary>Only the character presses it, and that ends the player's part in the attempt.</summary>
    public bool activeByPlayer;

    private bool active;

    protected override void OnStart()
    {
        if (Node.Name.Contains("NOTUT", StringComparison.Ordinal))
            return;
        var line = LanguageManager.LookUp("Guide_Button", "I wonder what that button does?!");
        FirstMeeting.Introduce(this, SaveKeys.ButtonMet, [line], Mood.Surprise);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (active)
            return;
        SoundManager.Instance.PlaySFX(activeSFX, 0.5f);
        if (!IsPressedBy(other.Node))
            return;

        active = true;
        if (activeByPlayer)
            Greet(other.Node.Get<MoveableCharacter>());
        sign?.Dismiss();
        Node.Get<Animator>().SetTrigger("Active");
        SoundManager.Instance.PlaySFX(SFX.button2, 0.2f);
        Run(ActivateListeners(other.Body));
    }

    private bool IsPressedBy(Node body) => activeByPlayer
        ? body.Find<MoveableCharacter>() is { IsInPlay: true }
        : body.Tag is Tags.Player or Tags.Block or Tags.Stone or Tags.Box;

    // A cage's button is the character's goal, where it stays and cheers; from any other it walks on.
    private void Greet(MoveableCharacter character)
    {
        var first = listenner.FirstOrDefault()?.ToString() ?? "";
        var opensCage = first.Contains("Cage", StringComparison.Ordinal);
        GameController.Instance.WaitForWinning(atGoal: opensCage);
        if (opensCage)
            character.Win();
        else if (!first.Contains("Laser", StringComparison.Ordinal))
            character.Reverse();
    }

    private IEnumerable<Wait> ActivateListeners(Body? presser)
    {
        yield return Wait.Seconds(ActivationDelay);
        foreach (var listener in listenner)
            listener.Active(presser);
    }
}
