namespace Quillamon.Objects;

/// <summary>The area in which star crates of one colour are delivered. The crates do the timing.</summary>
public sealed class DeliverZone : Component
{
    private const float FillShade = 0.15f;

    public BlockType type;
    public LineRenderer lr = null!;
    public BoxCollider bc = null!;

    /// <summary>The outline's dashes run round the zone.</summary>
    public bool isActive;

    /// <summary>Tiles a second.</summary>
    public float scrollSpeed = -0.2f;

    /// <summary>Sets the outline running and gives the zone its theme colour.</summary>
    public void SetUp(LevelMap levelMap)
    {
        isActive = true;
        bc.IsTrigger = true;
        var color = Controller.GetThemeColor((int)type);
        lr.Color = color.WithAlpha(1);
        Node.FindBelow<SpriteRenderer>()?.Color = new Color(color.R - FillShade, color.G - FillShade, color.B - FillShade);
    }

    protected override void OnUpdate()
    {
        if (isActive)
            lr.TextureOffset = Time.Game * scrollSpeed % 1;
    }
}
