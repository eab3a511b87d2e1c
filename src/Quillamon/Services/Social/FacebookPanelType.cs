namespace Quillamon.Services;

/// <summary>The action that the social prompt offers.</summary>
public enum FacebookPanelType
{
    Share,
    Invite,
    Fanpage,
    None,
}
