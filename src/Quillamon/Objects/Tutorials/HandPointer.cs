namespace Quillamon.Objects;

/// <summary>A hand that can be put on any button.</summary>
public sealed class HandPointer : Component
{
    public static HandPointer Instance => Singleton<HandPointer>.Instance;

    public void SetPos(Node parent, GameMode mode)
    {
        Log.Debug($"SET POS: {parent.Name} {mode}");
        parent.Add(Node).At(Vector2.Zero);
    }

    protected override void OnCreate() => Singleton<HandPointer>.Register(this);
}
