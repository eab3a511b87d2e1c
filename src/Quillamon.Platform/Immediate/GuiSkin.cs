namespace Quillamon.Platform.Immediate;

/// <summary>The pictures and colours of immediate-mode controls. Cells and the track are nine-slice.</summary>
public sealed record GuiSkin
{
    public required Sprite Cell { get; init; }
    public required Sprite SelectedCell { get; init; }
    public required Sprite Track { get; init; }
    public required Sprite Knob { get; init; }
    public required Sprite Box { get; init; }
    public required Sprite Tick { get; init; }
    public required Color TextOutline { get; init; }
}
