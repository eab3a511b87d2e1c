namespace Quillamon.Content.Screens;

/// <summary>The names of the pictures that many screens share.</summary>
public static class Icons
{
    // In colour: things that the player has or wins.
    public const string Coin = "ui/coin";
    public const string Heart = "ui/heart";
    public const string Star = "ui/star";
    public const string EmptyStar = "ui/star_empty";
    public const string Hint = "ui/hint";
    public const string Skips = "ui/skip";
    public const string Gift = "ui/gift";
    public const string Video = "ui/video";
    public const string Lock = "ui/lock";
    public const string Tick = "ui/tick";

    // In white: what a button does.
    public const string Home = "ui/icon_home";
    public const string Retry = "ui/icon_retry";
    public const string Play = "ui/icon_play";
    public const string Close = "ui/icon_close";
    public const string Back = "ui/icon_back";
    public const string Left = "ui/icon_left";
    public const string Right = "ui/icon_right";
    public const string Gear = "ui/icon_gear";
    public const string Levels = "ui/icon_levels";
}
