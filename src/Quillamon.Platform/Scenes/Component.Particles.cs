namespace Quillamon.Platform.Scenes;

// What colliding particles tell a component.
public abstract partial class Component
{
    /// <summary>Once for each step in which particles of the system on <paramref name="source"/> hit this node's colliders.</summary>
    protected virtual void OnParticleHit(Node source) { }

    internal void ReceiveParticleHit(Node source)
    {
        try
        {
            if (IsLive)
                OnParticleHit(source);
        }
        catch (Exception error)
        {
            Log.Error($"{this} failed when particles hit it", error);
        }
    }
}
