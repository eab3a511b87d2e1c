namespace Quillamon.Shell;

/// <summary>Covers the screen for a moment while a level is built anew or gives way to the next.</summary>
public sealed class Flash : Component
{
    private const float RestartCover = 0.4f;

    /// <summary>The cover between one level and the next.</summary>
    public Node flashImage = null!;

    /// <summary>The white cover of a restart.</summary>
    public Node backGround = null!;

    public bool isUsing;

    public static Flash Instance => Singleton<Flash>.Instance;

    /// <summary>Starts the restart transition, unless one is running.</summary>
    public void Active()
    {
        if (isUsing)
            return;
        isUsing = true;
        Run(Restart());
    }

    public void ActiveFlash() => Run(DoFlash());

    public void Deactive() => flashImage.Hide();

    /// <summary>The transition to the next level. A caller that may be hidden meanwhile uses <see cref="ActiveFlash"/>.</summary>
    public IEnumerable<Wait> DoFlash()
    {
        flashImage.Opacity = 0;
        flashImage.Show();
        yield return Wait.Frame;
        yield return Wait.For(CrossFade(to: 1, seconds: 0.3f));
        yield return Wait.RealSeconds(0.5f);
        Garbage.Collect();
        yield return Wait.For(CrossFade(to: 0, seconds: 0.2f));
        Deactive();
    }

    protected override void OnCreate() => Singleton<Flash>.Register(this);

    private IEnumerable<Wait> CrossFade(float to, float seconds)
    {
        var from = flashImage.Opacity;
        var frames = MathF.Round(seconds * Time.FramesPerSecond);
        for (var frame = 1; frame <= frames; frame++)
        {
            flashImage.Opacity = float.Lerp(from, to, frame / frames);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Restart()
    {
        backGround.Opacity = 0;
        backGround.Show();
        var timer = 0f;
        while (backGround.Opacity < 0.99f)
        {
            timer += Time.Step;
            backGround.Opacity = float.Lerp(backGround.Opacity, 1, 0.4f);
            yield return Wait.Frame;
        }
        backGround.Opacity = 1;
        yield return Wait.RealSeconds(Math.Max(0, RestartCover - timer));
        Garbage.Collect();
        yield return Wait.RealSeconds(0.05f);
        while (backGround.Opacity > 0.01f)
        {
            backGround.Opacity = float.Lerp(backGround.Opacity, 0, 0.3f);
            yield return Wait.Frame;
        }
        backGround.Opacity = 0;
        backGround.Hide();
        isUsing = false;
    }
}
