namespace Quillamon.Level;

/// <summary>Stamps the win panel's medals in, one after another.</summary>
public sealed class MedalReveal : Component
{
    private const float FirstDelay = 0.8f;
    private const float SoundLead = 0.06f;
    private const float Interval = 0.34f;
    private const float StartScale = 2;
    private const float LandedScale = 1.2f;
    private const float Blend = 0.2f;
    private const float LandingVolume = 0.2f;

    private static readonly SFX[] StarSounds = [SFX.star1, SFX.star2, SFX.star3];

    public Node[] medals = [];

    private Routine reveal = Routine.Ended;

    public void Play(int totalStar)
    {
        StopRoutines();
        Array.ForEach(medals, medal => medal.Hide());
        reveal = Run(Reveal(totalStar));
    }

    /// <summary>The medals that have not come yet stay hidden.</summary>
    public void Stop() => reveal.Stop();

    /// <summary>A medal drops into its socket out of a larger, clear one, and rings as it settles.</summary>
    private static IEnumerable<Wait> Pop(Node medal)
    {
        medal.Scaled(StartScale).Show();
        medal.Opacity = 0;
        while (medal.LocalScale.X > LandedScale)
        {
            medal.Scaled(float.Lerp(medal.LocalScale.X, 1, Blend));
            medal.Opacity = float.Lerp(medal.Opacity, 1, Blend);
            yield return Wait.Frame;
        }

        medal.Scaled(1).Opacity = 1;
        SoundManager.Instance.PlaySFX(SFX.starAppear, LandingVolume);
    }

    private IEnumerable<Wait> Reveal(int totalStar)
    {
        yield return Wait.Seconds(FirstDelay);
        foreach (var (medal, sound) in medals.Zip(StarSounds).Take(totalStar))
        {
            SoundManager.Instance.PlaySFX(sound, 0.2f);
            yield return Wait.Seconds(SoundLead);
            Run(Pop(medal));
            yield return Wait.Seconds(Interval);
        }
    }
}
