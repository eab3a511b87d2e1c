namespace Quillamon.Shell;

/// <summary>Something that can be paged by a flick.</summary>
public interface IOnSwipe
{
    void OnSwipeLeft();

    void OnSwipeRight();
}
