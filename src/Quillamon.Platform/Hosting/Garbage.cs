namespace Quillamon.Platform.Hosting;

/// <summary>Lets the game name the moments at which a pause would go unseen.</summary>
public static class Garbage
{
    /// <summary>Collects now, so that it need not happen during play. Without a picture there is no hitch to hide.</summary>
    public static void Collect()
    {
        if (Engine.IsWatched)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Default, blocking: false);
    }
}
