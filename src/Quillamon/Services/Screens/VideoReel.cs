namespace Quillamon.Services;

/// <summary>The rewarded video: a short parade of the game's characters, with the game standing still beneath it.</summary>
public sealed class VideoReel : Component
{
    public const int Seconds = 5;

    private const int Frames = Seconds * Time.FramesPerSecond;

    public Text countdown = null!;
    public Image progress = null!;

    /// <summary>The figures of the parade, which take other skins for each showing.</summary>
    public Skeleton[] cast = [];

    private Action<bool>? ended;
    private int framesLeft;

    /// <summary>While held, the countdown stands still.</summary>
    public bool IsHeld { get; set; }

    public void Play(Action<bool> onEnded)
    {
        (ended, framesLeft) = (onEnded, Frames);
        var first = Rng.Looks.Range(0, byte.MaxValue);
        foreach (var (i, figure) in cast.Index())
            figure.SetSkin(figure.Data!.Skins[(first + i) % figure.Data.Skins.Count].Name);

        ShowTimeLeft();
        Node.Show();
        Time.Hold(this);
        SceneLoader.Instance.Cover = Node;
    }

    /// <summary>Leaves early, and so without the reward.</summary>
    public void Close() => End(wasWatched: false);

    protected override void OnUpdate()
    {
        if (!IsHeld)
            framesLeft--;

        if (framesLeft == 0 || Input.KeyDown(Key.Back))
            End(wasWatched: framesLeft == 0);
        else
            ShowTimeLeft();
    }

    private void ShowTimeLeft()
    {
        countdown.SetNumber((framesLeft + Time.FramesPerSecond - 1) / Time.FramesPerSecond);
        progress.FillAmount = 1 - (float)framesLeft / Frames;
    }

    private void End(bool wasWatched)
    {
        Node.Hide();
        Time.Release(this);
        ended?.Invoke(wasWatched);
    }
}
