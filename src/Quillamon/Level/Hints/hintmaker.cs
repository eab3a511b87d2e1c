namespace Quillamon.Level;

/// <summary>Stamps the real time at which each attempt starts, from which a solution's cuts are timed.</summary>
public sealed class hintmaker : Component
{
    public float timeSinceLevelStart;

    public void StartLevel()
    {
        timeSinceLevelStart = Time.Real;
        Log.Debug($"LEVEL STARTED AT :{timeSinceLevelStart}");
    }
}
