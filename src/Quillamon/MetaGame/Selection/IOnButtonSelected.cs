namespace Quillamon.MetaGame;

/// <summary>A button of a selection screen, which can be chosen.</summary>
public interface IOnButtonSelected
{
    void OnSelected();
}
