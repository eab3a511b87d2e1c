/*
 * Builds a block's node from the outline, colour, material, gravity and cuttability read from a
 * level file. The outline is moved so that its centroid is the node's origin, and the collider,
 * the grain, the patterns and the edge all use those same points. Nothing is taken from the
 * LevelBuilder, so the overload without arguments does all the work.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>A block: wood that can be cut, unless it is bound in steel.</summary>
[Kind("block")]
public sealed record BlockObject : ShapedObject
{
    private static readonly Color BoundWood = Color.Hex(0xb98560);
    private static readonly Color Iron = Color.Hex(0x8a8298);
    private static readonly Color Plastic = Color.Hex(0xff9ec7);
    private static readonly Color Enchanted = Color.Hex(0xb8f4ff);

    public BlockType Colour { get; init; }
    public bool Cuttable { get; init; } = true;
    public BlockMaterial Material { get; init; } = BlockMaterial.Wood;
    public Block.GravityType Gravity { get; init; } = Block.GravityType.Down;

    /// <summary>Three grains, then the arrows of a block with its own gravity.</summary>
    public static Sprite[] ThemeMaterials =>
        [Art.Get("blocks/grain1"), Art.Get("blocks/grain2"), Art.Get("blocks/grain3"), Art.Get("blocks/arrows")];

    private bool HasOwnGravity => Gravity != Block.GravityType.Down;

    public override Node Build(LevelBuilder level) => Build();

    public Node Build()
    {
        var centre = Anchor();
        Vector2[] outline = [.. Outline().Select(point => point - centre)];
        // -centre is the level's origin in the block's own space, so the tiling is anchored to the
        // level and not to the block. Arrows are turned by the pull's angle less 90, which leaves
        // them unrotated at 90 degrees; plain grain follows the longest edge.
        var grain = new PolygonRenderer
        {
            Points = outline,
            Tile = ThemeMaterials[HasOwnGravity ? ^1 : 0],
            TextureOrigin = -centre,
            TextureRotation = HasOwnGravity ? Angles.Of(Block.DirectionOf(Gravity)) - 90 : LongestEdgeAngle(outline),
            Color = Tint(),
            Order = Depth.Blocks,
        };
        var block = new Block
        {
            type = Colour,
            isCutable = Cuttable,
            material = Material,
            gravityType = Gravity,
            grain = grain,
            canMakeSound = true,
            scrollSpeed = 0.6f,
        };
        // Scale 0 takes the body out of the world's gravity, which would otherwise act on top of
        // the direction handed to Block.
        var body = new Body { GravityScale = HasOwnGravity ? 0 : 1 };
        var node = new Node("Block") { Tag = Tags.Block }.At(centre)
            .With(body, new PolygonCollider { Points = outline }, new Sliceable(), block, grain);
        // OfType drops the nulls, so plain wood gets no overlay, while a coloured metal block gets
        // both the tread and its colour's symbols.
        foreach (var pattern in new[] { MaterialPattern(), ColourKey.Pattern(Colour) }.OfType<Sprite>())
            node.Add(new PolygonRenderer { Points = outline, Tile = pattern, Order = Depth.Blocks });
        // A steel band has an ink edge of its own, over the band.
        return Cuttable
            ? node.With(Steelwork.InkEdge(outline, Depth.Blocks))
            : node.With(Steelwork.Band(outline, Depth.Blocks), Steelwork.Rivets(outline, Depth.Blocks));
    }

    /// <summary>
    /// The modulo brings in the closing edge from the last point to the first. Of equal edges the
    /// earliest wins: lengths 2, 0.3, 2 and 0.3 give the angle of the first.
    /// </summary>
    private static float LongestEdgeAngle(Vector2[] outline) =>
        Angles.Of(outline.Select((point, i) => outline[(i + 1) % outline.Length] - point).MaxBy(edge => edge.LengthSquared()));

    /// <summary>
    /// The order of the arms is the priority. A red metal block is tinted red and shows its metal
    /// only by the pattern, and an uncuttable block with its own gravity is Enchanted, not
    /// BoundWood.
    /// </summary>
    private Color Tint() => this switch
    {
        { Colour: not BlockType.Default } => ColourKey.Tint(Colour),
        { Material: BlockMaterial.Metal } => Iron,
        { Material: BlockMaterial.Plastic } => Plastic,
        { HasOwnGravity: true } => Enchanted,
        { Cuttable: false } => BoundWood,
        _ => ColourKey.Tint(BlockType.Default),
    };

    private Sprite? MaterialPattern() => Material switch
    {
        BlockMaterial.Metal => Art.Get("blocks/tread"),
        BlockMaterial.Plastic => Art.Get("blocks/studs"),
        _ => null,
    };
}
