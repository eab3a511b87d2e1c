namespace Quillamon.Shell;

/// <summary>A pooled effect, with the ways in which any of them may be started.</summary>
public abstract class EffectAbstract : Component
{
    /// <summary>Whether the effect is busy, and so may not be handed out.</summary>
    public virtual bool IsActive() => Node.IsShown;

    public virtual void Active(Vector2 pos) => ShowAt(pos);

    public virtual void Active(Vector2 pos, float mass) => ShowAt(pos);

    public virtual void Active(Vector2 pos, Color c, Sprite? sprite, bool playSFX) { }

    public abstract void Active(Vector2 pos, Color color);

    public virtual void Active(Vector2 pos, PolygonRenderer mesh) { }

    public void Deactive() => Node.Hide();

    protected void ShowAt(Vector2 pos)
    {
        Node.Position = pos;
        Node.Show();
    }
}
