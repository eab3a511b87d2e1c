namespace Quillamon.Content.Levels;

/// <summary>A solution as dashed lines between numbered discs.</summary>
public static class HintPrefab
{
    private const float LineWidth = 12 / View.ArtPixelsPerUnit;
    private const float TrackWidth = 5 / View.ArtPixelsPerUnit;

    public static Hint Build(IReadOnlyList<SolutionCut> solution) =>
        new Node("Hint").With(solution.Select(Step)).Add(new Hint { hintTimer = [.. solution.Select(cut => cut.Time)] });

    private static Node Step(SolutionCut cut) => new Node("Cut")
        .With(new LineRenderer { Tile = Art.Get("level/hint-dash"), Width = LineWidth, Order = Depth.Hints })
        .With(End(cut.From), End(cut.To), Track(cut));

    /// <summary>Joins the discs while the blinking dashes are out.</summary>
    private static Node Track(SolutionCut cut) => new Node("Track").With(
        new LineRenderer { Points = [cut.From, cut.To], Width = TrackWidth, Color = Color.White.WithAlpha(0.7f), Order = Depth.Hints - 1 });

    private static Node End(Vector2 point) =>
        WorldPicture.Of("level/hint-end", Depth.Hints).At(point).With(new Node("Number").With(new SpriteRenderer { Order = Depth.Hints }));
}
