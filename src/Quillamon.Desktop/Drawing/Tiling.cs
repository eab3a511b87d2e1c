namespace Quillamon.Desktop.Drawing;

/// <summary>The directions in which a picture repeats, or that it has a texture of its own which the GPU repeats.</summary>
[Flags]
public enum Tiling
{
    None = 0,
    Across = 1,
    Down = 2,
    Both = Across | Down,
    Alone = 4,
}
