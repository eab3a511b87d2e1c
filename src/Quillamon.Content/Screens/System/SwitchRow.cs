/*
 * Every row ends in Build, which lays out icon, name and control inside one pressable; Switch
 * supplies a two-picture control, and Sound and Music store its pictures in the panel's fields.
 */
namespace Quillamon.Content.Screens;

/// <summary>A line of the settings: an icon, a name and a control, all of which can be clicked.</summary>
public static class SwitchRow
{
    private const float Height = 32;

    public static Node Sound(SoundPanel panel) =>
        Switch("Sound", "ui/icon_sound", panel.Sound, out panel.unmuteObj, out panel.muteObj);

    public static Node Music(SoundPanel panel) =>
        Switch("Music", "ui/icon_music", panel.Music, out panel.unmuteMusicObj, out panel.muteMusicObj);

    public static Node Switch(string name, string icon, Action flip, out Node on, out Node off) =>
        Build(name, icon, flip, Overlaid(Picture("ui/switch_on").Out(out on), Picture("ui/switch_off").Out(out off)));

    /// <summary>
    /// The name is both the pressable's name and the end of its text key: "Music" looks up
    /// Settings_Music, so a new row needs such a text.
    /// </summary>
    public static Node Build(string name, string icon, Action click, Node control) =>
        Pressable(name, click, Well(FullWidth, Height,
            Picture(icon, 22).At(-72, -1),
            Localised($"Settings_{name}", TextStyle.Body.Left, 92).At(-10, -1),
            control.At(62, -1)));
}
