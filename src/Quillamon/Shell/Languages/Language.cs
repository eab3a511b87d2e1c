namespace Quillamon.Shell;

/// <summary>The game's languages. The name begins the language's file name, and the number is what is saved.</summary>
public enum Language
{
    EN,
    CN,
    JP,
    KOR,
    DU,
}
