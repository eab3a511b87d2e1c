namespace Quillamon.Platform.Ui;

/// <summary>Swallows the presses that would reach whatever is beneath it.</summary>
public sealed class Blocker(Vector2 size) : Widget(size)
{
    /// <summary>Also swallows the presses on the widgets below its own node, as a closing panel must.</summary>
    public bool IsSealed { get; set; }
}
