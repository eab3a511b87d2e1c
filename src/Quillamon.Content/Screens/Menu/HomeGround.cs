namespace Quillamon.Content.Screens;

/// <summary>The ground that the menu stands on, which is that of the world its carousel shows.</summary>
public sealed class HomeGround(NavigationBar bar, TreePicture picture) : Component
{
    /// <summary>The height of its surface on the canvas.</summary>
    public const float SurfaceY = -116;

    private const int PropSeed = 3;

    private readonly Node?[] grounds = new Node?[WorldLook.All.Count];

    public static Node Build(NavigationBar bar, out HomeGround ground)
    {
        var picture = new TreePicture { Size = Canvas.Size };
        return new Node("Ground").With(picture, ground = new HomeGround(bar, picture));
    }

    /// <summary>
    /// Builds each world's ground ahead, so that neither the menu's first frame nor a turn of its carousel waits for one.
    /// In a window they are built beside the boot bar's frames: dressing ground makes a tree that is not yet in any scene,
    /// and the first dressing of a run compiles more code than is left of a frame. Where frames are stepped as fast as they
    /// can be, the boot lasts the same number of frames however long that takes.
    /// </summary>
    public IEnumerable<Node?> Parts()
    {
        static Node[] BuildAll() => [.. WorldLook.All.Select(Strip)];
        var building = Engine.IsRealTime ? Task.Run(BuildAll) : Task.FromResult(BuildAll());
        while (!building.IsCompleted)
            yield return null;
        building.GetAwaiter().GetResult().CopyTo(grounds, 0);
    }

    protected override void OnLateUpdate() => picture.Tree = grounds[bar.currentPage] ??= Strip(WorldLook.All[bar.currentPage]);

    private static Node Strip(WorldLook world)
    {
        var area = new Rect(View.Bounds.Min - Vector2.One / 2, new Vector2(View.Width / 2 + 0.5f, SurfaceY / View.CanvasUnitsPerUnit));
        return TerrainPrefabs.Dress(
            Group("Strip", TerrainPrefabs.Ground(area.Corners())), world with { Props = world.Props[..2] }, PropSeed);
    }
}
