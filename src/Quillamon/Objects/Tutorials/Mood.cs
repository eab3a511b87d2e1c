namespace Quillamon.Objects;

/// <summary>How a speaker sounds and moves.</summary>
public enum Mood
{
    Plain,
    Joy,
    Surprise,
    Scare,
    Calling,
}
