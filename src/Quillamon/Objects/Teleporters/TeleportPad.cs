/*
 * Walks a character through a pair of linked doors. The trigger starts LetIn on the pad that was
 * touched; it opens the door, shuts it on the character and calls Send, and the partner's Receive
 * then runs LetOut. isChecking and isUsing together keep both triggers quiet during the trip, so
 * that the character's arrival in the second doorway does not send it back. Walking is suspended
 * in LetIn and resumed in LetOut.
 */
namespace Quillamon.Objects;

/// <summary>One of two doors. The character walks into either and comes out of the other.</summary>
public sealed class TeleportPad : Component
{
    public const int BehindCharacter = Depth.Fixtures + 2;
    private const int BeforeCharacter = Depth.Player + 10;
    private const float OpenAngle = 90;

    // Degrees a frame.
    private const float EntrySwing = 15;
    private const float ArrivalOpening = 5;
    private const float ArrivalClosing = 10;

    public TeleportPad other = null!;

    /// <summary>Where the character's feet stop when it enters.</summary>
    public Node pos = null!;

    /// <summary>The leaf, with its origin on its hinges.</summary>
    public SpriteRenderer door = null!;

    /// <summary>The character turns round as it comes out of this door.</summary>
    public bool isReverse;

    private Animator ani = null!;
    /// <summary>
    /// This pad's own LetIn or LetOut is running.
    /// </summary>
    private bool isChecking;

    /// <summary>The character is on its way here.</summary>
    private bool isUsing;

    public void Send(MoveableCharacter character) => other.Receive(character);

    public void Receive(MoveableCharacter character)
    {
        isUsing = false;
        door.Order = BeforeCharacter;
        Run(LetOut(character));
    }

    protected override void OnStart()
    {
        ani = Node.Get<Animator>();
        if (SaveKeys.TeleporterMet.Get())
            return;
        string[] lines =
        [
            LanguageManager.LookUp("door_line_text", "Why is there a door in the middle of nowhere??"),
            LanguageManager.LookUp("door_line2_text", "Let's check the door out!"),
        ];
        SpeechLine.Instance.SetUp(lines, Mood.Surprise);
        // The first pad to start sets the flag, so its partner finds it set and stays silent.
        SaveKeys.TeleporterMet.Set();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The parameter hides the field of the same name: here it is the collider, not the partner
        // pad.
        if (!isChecking && !isUsing && other.Node.Tag == Tags.Player && other.Node.Find<MoveableCharacter>() is { isDead: false } character)
            Run(LetIn(character));
    }

    private IEnumerable<Wait> LetIn(MoveableCharacter character)
    {
        (isChecking, other.isUsing) = (true, true);
        ani.SetTrigger("Active");
        door.Order = BehindCharacter;
        character.SuspendWalking();
        yield return Wait.Seconds(0.1f);

        character.MoveTo(pos.Position);
        SoundManager.Instance.PlaySFX(SFX.doorOpen, 0.3f);
        yield return Wait.For(Swing(0, OpenAngle, EntrySwing));
        // From here the leaf is drawn over the character, so that it covers it while shutting.
        door.Order = BeforeCharacter;
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Swing(OpenAngle, 0, EntrySwing, character.Node));
        isChecking = false;
        Send(character);
    }

    private IEnumerable<Wait> LetOut(MoveableCharacter character)
    {
        isChecking = true;
        character.SuspendWalking();
        character.Node.Position = Node.Position;
        yield return Wait.Frame;

        if (isReverse)
            character.Reverse();
        SoundManager.Instance.PlaySFX(SFX.doorOpen, 0.3f);
        // LetIn left the character at opacity 0, so this swing must be given its node to bring it
        // back to 1.
        yield return Wait.For(Swing(0, OpenAngle, ArrivalOpening, character.Node));
        door.Order = BehindCharacter;
        yield return Wait.Seconds(0.8f);
        character.ResumeWalking();
        // isChecking stays set while the character walks clear of the doorway.
        yield return Wait.Seconds(1);
        yield return Wait.For(Swing(OpenAngle, 0, ArrivalClosing));
        isChecking = false;
    }

    /// <param name="inside">Fades as the leaf shuts, since quills and hats would show round its edge.</param>
    private IEnumerable<Wait> Swing(float from, float to, float degreesPerFrame, Node? inside = null)
    {
        // Starts one step in, and ends on the full angle if the rate divides 90: 15 takes 6 frames
        // and 5 takes 18, but 20 would stop at 80.
        for (var swung = degreesPerFrame; swung <= OpenAngle; swung += degreesPerFrame)
        {
            door.Node.Yaw = float.Lerp(from, to, swung / OpenAngle);
            inside?.Opacity = door.Node.Yaw / OpenAngle;
            yield return Wait.Frame;
        }
    }
}
