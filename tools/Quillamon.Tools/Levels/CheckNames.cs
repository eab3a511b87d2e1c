namespace Quillamon.Tools;

/// <summary>The checks' names, as reports give them and docs/levels.md explains them.</summary>
public static class CheckNames
{
    public const string Solved = "solved";
    public const string Still = "still";
    public const string Forgiving = "forgiving";
    public const string Earned = "earned";
    public const string Random = "random";
    public const string Fewer = "fewer";
    public const string ItsOwn = "its own";
}
