using Quillamon.DevScenes;

namespace Quillamon.Content.Scenes;

/// <summary>What the developers' scenes share: a camera, a night sky, a title at the foot, and the reload key.</summary>
internal static class DevStage
{
    private static readonly Color Night = Color.Hex(0x4a4590);

    public static Node Build(string title, Node world, Node overlay, Node? camera = null) =>
        new Node(title).With(new ReloadSceneOnKeyDown()).With(
            camera ?? new Node("Main Camera").With(new Camera()),
            Canvas.Create("Sky", Depth.Backdrop).With(Veil(Night)),
            world,
            Canvas.Create("Overlay", Depth.Overlay).With(
                overlay,
                Label(title, TextStyle.Outlined with { Color = Palette.Gold }).At(0, -206),
                Label("R reloads the scene", TextStyle.Light.Sized(8.5f)).At(0, -224)));

    /// <summary>A sheet that shows the lines given to <paramref name="write"/>, which also go to <paramref name="log"/>.</summary>
    public static Node Console(out Action<string> write, float height, Action<string> log)
    {
        var sheet = Card(246, height, Label(out var text, TextStyle.Body.Sized(10).Left).Sized(226, height - 16));
        write = line =>
        {
            log(line);

            // A label only wraps at spaces, which JSON lacks.
            text.Value += (text.Value.Length == 0 ? "" : "\n") + string.Join(", ", line.Split(',', StringSplitOptions.TrimEntries));
        };
        return sheet;
    }
}
