namespace Quillamon.Content.Screens;

/// <summary>The frame that the menu's tab pages share, between the counters and the tab bar.</summary>
public static class PageKit
{
    /// <summary>The room across a page's board.</summary>
    public const float InnerWidth = 230;

    /// <summary>A tall cream board under a ribbon. Things on it are placed on the canvas, from y = 148 down to -160.</summary>
    public static Node Page(string name, string titleKey, params Node[] content) =>
        Group(name, [Surface("ui/panel", 254, 346).At(0, -3), .. content, Ribbon(Localised(titleKey)).At(0, 170).Scaled(1.1f)]).Hidden();
}
