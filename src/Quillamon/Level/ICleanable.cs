namespace Quillamon.Level;

/// <summary>Something that is reset between attempts.</summary>
public interface ICleanable
{
    void Clean();
}
