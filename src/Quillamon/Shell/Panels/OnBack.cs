namespace Quillamon.Shell;

/// <summary>A screen that the back key can address.</summary>
public interface OnBack
{
    Node Node { get; }

    void OnBack();
}
