namespace Quillamon.Content.Prefabs;

/// <summary>A row of spikes that kills the character. They stand to the left of the way from one end to the other.</summary>
[Kind("spikes")]
public sealed record SpikesObject(Vector2 From, Vector2 To) : LevelObject
{
    private const float Spacing = 0.28f;

    /// <summary>A little less than is drawn, so that a near miss is a miss.</summary>
    private const float Reach = 0.22f;

    public override Vector2 Anchor() => (From + To) / 2;

    public override Node Build(LevelBuilder level)
    {
        var length = Vector2.Distance(From, To);
        var count = Math.Max((int)MathF.Round(length / Spacing), 1);
        var blades = new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector2(length - Spacing / 2, Reach),
            Offset = new Vector2(0, Reach / 2),
        };
        return new Node("Spikes") { Tag = Tags.Trap, Layer = Rays.IgnoredLayer }.At(Anchor()).Turned(Angles.Of(To - From))
            .With(blades)
            .With(Enumerable.Range(0, count)
                .Select(i => WorldPicture.Of("level/spike", Depth.Fixtures).At(length * ((i + 0.5f) / count - 0.5f), 0)));
    }
}
