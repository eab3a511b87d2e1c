namespace Quillamon.Platform.Ui;

/// <summary>Takes up room in a layout and does nothing else.</summary>
public sealed class Box(Vector2 size) : Component, ISized
{
    public Vector2 Size { get; set; } = size;
}
