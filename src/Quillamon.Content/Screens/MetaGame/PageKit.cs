namespace Quillamon.Content.Screens;

/// <summary>The frame that the menu's tab pages share, between the counters and the tab bar.</summary>
public static class PageKit
{
    /// <summary>The room across a page's board.</summary>
    public const float InnerWidth = 230;

    /// <summary>A thumb for the right edge of a list, which shows that there is more and how far down the list is.</summary>
    public static Node ScrollThumb(ScrollArea list)
    {
        const float Length = 36;
        var travel = list.Size.Y - Length - 16;
        return Surface("ui/rounded", 3, Length).Tinted(Palette.Brown.WithAlpha(0.7f))
            .Looping(1, (thumb, _) => thumb.At(list.Size.X / 2 - 1, travel * (0.5f - list.Progress)));
    }

    /// <summary>A tall cream board under a ribbon. Things on it are placed on the canvas, from y = 148 down to -160.</summary>
    public static Node Page(string name, string titleKey, params Node[] content) =>
        Group(name, [Surface("ui/panel", 252, 346).At(0, -3), .. content, Ribbon(Localised(titleKey)).At(0, 174).Scaled(1.11f)]).Hidden();
}
