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

    /// <summary>Builds each world's ground ahead, one a part, so that neither the menu's first frame nor a turn of its carousel waits for one.</summary>
    public IEnumerable<Node?> Parts()
    {
        for (var page = 0; page < grounds.Length; page++)
        {
            grounds[page] ??= Strip(WorldLook.All[page]);
            yield return null;
        }
    }

    protected override void OnLateUpdate() => picture.Tree = grounds[bar.currentPage] ??= Strip(WorldLook.All[bar.currentPage]);

    private static Node Strip(WorldLook world)
    {
        var area = new Rect(View.Bounds.Min - Vector2.One / 2, new Vector2(View.Width / 2 + 0.5f, SurfaceY / View.CanvasUnitsPerUnit));
        return TerrainPrefabs.Dress(
            Group("Strip", TerrainPrefabs.Ground(area.Corners())), world with { Props = world.Props[..2] }, PropSeed);
    }
}
