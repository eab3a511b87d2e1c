/*
 * Builds the character as one body with a capsule, a figure that faces its heading, and a hidden
 * ring of stars above its head. MoveableCharacter refers to the same skeleton and star node that
 * are placed in the tree.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>The walking character, standing on <see cref="PlacedObject.At"/>.</summary>
[Kind("player")]
public sealed record PlayerObject : PlacedObject
{
    // Every level is tuned to these four.
    private const float Speed = 42;
    private const float Mass = 0.2f;
    private const float Friction = 0.15f;
    /// <summary>
    /// CageObject uses this size for the captive's capsule too, so a change here reaches both.
    /// </summary>
    internal static readonly Vector2 Size = new(0.38f, 0.64f);

    private const int DazeStars = 3;

    public Heading Heading { get; init; } = Heading.Right;

    public override Node Build(LevelBuilder level)
    {
        // Companion is passed as a method and not called, so no pet is built here.
        var character = new MoveableCharacter
        {
            speed = Speed,
            moveDirection = (int)Heading,
            ani = new Skeleton(Rigs.Get("hero"), loop: MoveableCharacter.Idle) { Order = Depth.Player },
            data = Catalogue.Characters,
            starShockObj = Daze().At(0, Size.Y + 0.2f).Hidden(),
            petObj = PetPrefab.Companion,
        };
        // The yaw turns the figure alone; the capsule, raised by half its height to stand on the
        // origin, is unaffected.
        var figure = new Node("Figure") { Yaw = Heading == Heading.Left ? 180 : 0 }.With(character.ani);
        var capsule = new CapsuleCollider { Size = Size, Offset = new Vector2(0, Size.Y / 2), Friction = Friction };
        return new Node("Player") { Tag = Tags.Player, Layer = Rays.IgnoredLayer }.At(At)
            .With(new Body { Mass = Mass, FreezeRotation = true }, capsule, character)
            .With(figure, character.starShockObj);
    }

    private static Node Daze()
    {
        Node[] stars = [.. Enumerable.Range(0, DazeStars).Select(_ => WorldPicture.Of("effects/star", Depth.Player + 1).Scaled(0.4f))];
        var circling = Animator.Looping(0.9f, t =>
        {
            // The cast keeps the division fractional, which spaces the stars 120 degrees apart on
            // a flat ellipse. Integer division would give 0 for all three and stack them.
            for (var i = 0; i < DazeStars; i++)
                stars[i].At(Angles.Direction(360 * (t + (float)i / DazeStars)) * new Vector2(0.28f, 0.08f));
        });
        return new Node("Daze").With(circling).With(stars);
    }
}
