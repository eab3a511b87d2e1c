namespace Quillamon.Objects;

/// <summary>A door that each press of a button opens or closes. Its animation moves its collider.</summary>
public sealed class LockDoor : Component, IOnButtonActivated
{
    public const string OpenFlag = "open";

    public bool open;

    public void Active(Body? rb)
    {
        open = !open;
        Node.Get<Animator>().SetFlag(OpenFlag, open);
    }

    protected override void OnStart()
    {
        Node.Get<Animator>().SetFlag(OpenFlag, open, atOnce: true);
        FirstMeeting.Introduce(this, "TutLockDoor", ["We need to find a way to OPEN the door"], Mood.Surprise);
    }
}
