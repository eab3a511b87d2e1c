/*
 * Toggles a door at each button press: Active reads the open field, and Slide writes the new state
 * to both that field and the animator's flag, so the two stay equal.
 */
namespace Quillamon.Objects;

/// <summary>A door that each press of a button opens or closes. Its animation moves its collider.</summary>
public sealed class LockDoor : Component, IOnButtonActivated
{
    public const string OpenFlag = "open";

    public bool open;

    public void Active(Body? rb)
    {
        if (open)
            Close();
        else
            Open();
    }

    public void Open() => Slide(toOpen: true);

    public void Close() => Slide(toOpen: false);

    protected override void OnStart()
    {
        // Applies the placed state with atOnce, which Slide leaves out; a door placed open is
        // closed by the first press.
        Node.Get<Animator>().SetFlag(OpenFlag, open, atOnce: true);
        var line = LanguageManager.LookUp("Guide_LockDoor", "We need to find a way to OPEN the door");
        FirstMeeting.Introduce(this, SaveKeys.LockDoorMet, [line], Mood.Surprise);
    }

    private void Slide(bool toOpen)
    {
        open = toOpen;
        Node.Get<Animator>().SetFlag(OpenFlag, open);
    }
}
