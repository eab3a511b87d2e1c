namespace Quillamon.Platform.Storage;

/// <summary>One stored value: a text or, when <see cref="Text"/> is null, a number.</summary>
public readonly record struct PreferenceValue(double Number, string? Text)
{
    public bool IsInt => Text is null && double.IsInteger(Number) && Number is >= int.MinValue and <= int.MaxValue;

    public bool IsFloat => Text is null && float.IsFinite((float)Number);
}
