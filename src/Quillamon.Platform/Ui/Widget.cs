namespace Quillamon.Platform.Ui;

/// <summary>A rectangle of a canvas that takes the pointer, and keeps it from whatever is drawn beneath.</summary>
public abstract class Widget(Vector2 size) : Component, ISized
{
    public Vector2 Size { get; set; } = size;

    public bool Contains(Vector2 viewPoint) =>
        Node.WorldMatrix.GetDeterminant() != 0 && Rect.Centred(Size).Contains(Node.ToLocal(viewPoint));

    protected internal virtual void OnPress(Vector2 viewPoint) { }

    /// <summary>In every further frame of a press, wherever the pointer has gone.</summary>
    protected internal virtual void OnDrag(Vector2 viewPoint) { }

    /// <param name="isClick">The press ended on this widget, and was not taken away from it.</param>
    protected internal virtual void OnRelease(bool isClick) { }
}
