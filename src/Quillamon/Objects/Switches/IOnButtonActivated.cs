namespace Quillamon.Objects;

/// <summary>Something that a floor button works.</summary>
public interface IOnButtonActivated
{
    /// <param name="rb">The body that pressed the button, if it had one.</param>
    void Active(Body? rb);
}
