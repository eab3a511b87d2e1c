namespace Quillamon.Content.Screens;

/// <summary>The colour of a button: green goes on, orange gives or retries, blue leaves.</summary>
public enum Hue
{
    Green,
    Orange,
    Blue,
    Pink,
    Cream,
    Grey,
}
