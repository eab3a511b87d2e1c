namespace Quillamon.Shell;

/// <summary>A set of levels. The names are part of saved keys and analytics events; only the first has levels.</summary>
public enum GameMode
{
    Normal = 0,
    Challenge = 1,
    Event = 2,
}
