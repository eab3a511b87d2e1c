namespace Quillamon.Objects;

/// <summary>The speech bubble, in which one of two speakers types short lines. A '*' in a line is a pause.</summary>
public sealed class SpeechLine : Component
{
    public const string Guide = "skin_01";
    public const string CagedFriend = "skin_02";

    private const string IdleAnimation = "tut_idle";
    private const float OpeningSeconds = 0.5f;
    private const float VoiceSeconds = 0.25f;
    private const float LetterSeconds = 0.04f;
    private const float PauseSeconds = 0.5f;
    private const float HoldSeconds = 1.2f;
    private const float ClosingSeconds = 0.2f;
    private const int LastTickingLetter = 6;

    public Text speechLineText = null!;

    /// <summary>The balloon of words and its skip button. It is up only once there are words in it.</summary>
    public Node balloon = null!;
    public Skeleton ske1 = null!;
    public Skeleton ske2 = null!;
    public Dictionary<Mood, AudioClip> voices = [];
    public AudioClip typeSFX = null!;

    private bool skipLine;

    public static SpeechLine Instance => Singleton<SpeechLine>.Instance;

    /// <summary>The bubble is in view, which holds the back key: a press would leave the level under the speaker's words.</summary>
    public bool IsUp => Node.IsActive;

    /// <summary>A line is being typed or held.</summary>
    public bool isTalking { get; private set; }

    private Skeleton ani => ske2.Node.IsShown ? ske2 : ske1;

    public void Init() => Singleton<SpeechLine>.Register(this);

    /// <summary>Speaks in place of any speech in progress. Without <paramref name="autoHide"/> the last line stays up.</summary>
    public void SetUp(string[] lines, Mood mood = Mood.Plain, bool autoHide = true, string skin = Guide)
    {
        if (skin is Guide or CagedFriend)
            (ske1.Node.IsShown, ske2.Node.IsShown) = (skin == Guide, skin == CagedFriend);
        StopRoutines();
        Active();
        Run(Speak(lines, mood, autoHide));
    }

    /// <summary>Hurries the current line along, or closes the bubble when there is none.</summary>
    public void Hide()
    {
        if (isTalking)
            skipLine = true;
        else
            Node.Get<Animator>().SetTrigger(Screen.CloseTrigger);
    }

    public void Skip()
    {
        StopRoutines();
        isTalking = false;
        Hide();
    }

    public void Active()
    {
        SoundManager.Instance.PlaySFX(SFX.popUpOpen, Panel.OpenVolume);
        Node.Get<Animator>().RestartIfPlaying(Screen.CloseTrigger);
        Node.Show();
    }

    public void Deactive()
    {
        isTalking = false;
        Node.Hide();
    }

    protected override void OnUpdate()
    {
        if (!GameController.Instance.Node.IsActive)
            Deactive();
    }

    private static string TalkingAnimation(Mood mood) => mood switch
    {
        Mood.Joy or Mood.Calling => "tut_happy",
        Mood.Scare => "tut_afraid2",
        Mood.Surprise => "tut_thinhking",
        _ => Rng.Looks.Chance(0.5f) ? "tut_talk" : "tut_talk2",
    };

    private IEnumerable<Wait> Speak(string[] lines, Mood mood, bool autoHide)
    {
        (isTalking, skipLine) = (true, false);
        speechLineText.Value = "";
        balloon.Hide();
        ani.Play(IdleAnimation, loop: true);
        yield return Wait.RealSeconds(OpeningSeconds);
        SoundManager.Instance.PlaySFX(voices[mood], 0.5f);
        yield return Wait.RealSeconds(VoiceSeconds);

        foreach (var line in lines)
        {
            ani.Play(TalkingAnimation(mood), loop: true);
            yield return Wait.For(Type(line));
            ani.Play(IdleAnimation, loop: true);
            for (var held = 0f; held < HoldSeconds && !skipLine; held += Time.Delta)
                yield return Wait.Frame;
            skipLine = false;
        }

        isTalking = false;
        if (!autoHide)
            yield break;
        yield return Wait.RealSeconds(ClosingSeconds);
        Hide();
    }

    /// <summary>The line before stays until the first letter of this one takes its place.</summary>
    private IEnumerable<Wait> Type(string line)
    {
        var typed = "";
        for (var i = 0; i < line.Length && !skipLine; i++)
        {
            if (line[i] == '*')
                yield return Wait.RealSeconds(PauseSeconds);
            else
                Say(typed += line[i]);

            if (i <= LastTickingLetter && i % 2 == 0)
                SoundManager.Instance.PlaySFX(typeSFX, 0.1f);
            yield return Wait.RealSeconds(LetterSeconds);
        }

        Say(line.Replace("*", ""));
        skipLine = false;
    }

    private void Say(string words)
    {
        speechLineText.Value = words;
        balloon.Show();
    }
}
