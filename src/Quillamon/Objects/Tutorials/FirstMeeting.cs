namespace Quillamon.Objects;

/// <summary>
/// Introduces a kind of level object, once in a save: the camera zooms in, input is locked and a speaker has a word.
/// It runs here and not on the object, so that the camera and the locks come back whatever becomes of that.
/// </summary>
public sealed class FirstMeeting(Spotlight spotlight) : Component
{
    private const float ZoomSeconds = 0.5f;

    private readonly Queue<Meeting> waiting = new();
    private Routine hosting = Routine.Ended;

    private static GameController Game => GameController.Instance;

    /// <summary>Introduces an object, unless the saved flag <paramref name="key"/> says it has been met. Several take turns.</summary>
    public static void Introduce(Component subject, FlagKey key, string[] lines, Mood mood, string speaker = SpeechLine.Guide)
    {
        if (key.Get() || Singleton<FirstMeeting>.OrNull is not { } host)
            return;
        host.waiting.Enqueue(new Meeting(subject.Node, Game.Attempt, key, lines, mood, speaker));
        if (!host.hosting.IsRunning)
            host.hosting = host.Run(host.HostAll());
    }

    protected override void OnCreate() => Singleton<FirstMeeting>.Register(this);

    private IEnumerable<Wait> Hold(Meeting meeting)
    {
        meeting.Key.Set();
        CameraShake.Instance.ZoomIn(CameraShake.KeptInView(meeting.Subject.Position));
        spotlight.Light(meeting.Subject);
        for (var waited = 0f; waited < ZoomSeconds && meeting.IsOn; waited += Time.Delta)
            yield return Wait.Frame;
        if (meeting.IsOn)
            yield return Wait.For(Speak(meeting));

        spotlight.Dim();
        if (meeting.IsOn)
            yield return Wait.For(CameraShake.Instance.DoZoomOut());
        else
            CameraShake.Instance.ResetView();
    }

    private static IEnumerable<Wait> Speak(Meeting meeting)
    {
        Game.Cover(meeting);
        var bubble = SpeechLine.Instance;
        bubble.SetUp(meeting.Lines, meeting.Mood, autoHide: true, meeting.Speaker);
        while (bubble.Node.IsActive && meeting.IsOn)
            yield return Wait.Frame;
        bubble.Deactive();

        // After the end of an attempt, the locks are the next one's.
        if (meeting.Attempt != Game.Attempt)
            yield break;
        Game.Uncover(meeting);
    }

    private IEnumerable<Wait> HostAll()
    {
        while (waiting.TryDequeue(out var meeting))
        {
            if (meeting.IsOn && !meeting.Key.Get())
                yield return Wait.For(Hold(meeting));
        }
    }

    private sealed record Meeting(Node Subject, int Attempt, FlagKey Key, string[] Lines, Mood Mood, string Speaker)
    {
        public bool IsOn => Subject.IsActive && Attempt == Game.Attempt && Game.IsLive;
    }
}
