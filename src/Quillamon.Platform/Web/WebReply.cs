namespace Quillamon.Platform.Web;

/// <summary>A server's status code and text.</summary>
public readonly record struct WebReply(int Status, string Text)
{
    /// <summary>Nobody answered.</summary>
    public static WebReply None => new(0, "");

    public bool HasContent => Status is >= 200 and < 300 && Text.Length > 0;
}
