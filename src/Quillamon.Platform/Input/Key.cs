namespace Quillamon.Platform.Inputs;

/// <summary>The keys that the game reads.</summary>
public enum Key
{
    Back,
    R,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
}
