namespace Quillamon.Content.Levels;

/// <summary>The way something faces; the value is its direction along x.</summary>
public enum Heading
{
    Left = -1,
    Right = 1,
}
