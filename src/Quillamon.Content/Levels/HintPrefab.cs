namespace Quillamon.Content.Levels;

/// <summary>A solution as dashed lines between numbered discs. An hourglass marks a cut whose wood has yet to get there.</summary>
public static class HintPrefab
{
    private const float LineWidth = 12 / View.ArtPixelsPerUnit;
    private const float TrackWidth = 5 / View.ArtPixelsPerUnit;
    private const float HourglassGap = 0.4f;
    private const int CrossingSamples = 64;

    public static Hint Build(LevelFile file)
    {
        Vector2[][] wood = [.. file.Objects.OfType<BlockObject>().Where(block => block.Cuttable).Select(block => block.Outline())];
        return new Node("Hint")
            .With(file.Solution.Select(cut => Crosses(cut, wood) ? Step(cut) : Step(cut).With(Hourglass(cut))))
            .Add(new Hint { hintTimer = [.. file.Solution.Select(cut => cut.Time)] });
    }

    private static bool Crosses(SolutionCut cut, Vector2[][] outlines) => Enumerable.Range(0, CrossingSamples)
        .Select(i => Vector2.Lerp(cut.From, cut.To, (float)i / CrossingSamples))
        .Any(point => outlines.Any(outline => Polygon.Contains(outline, point)));

    /// <summary>It stands beside the line, so that it never hides the number of a short one.</summary>
    private static Node Hourglass(SolutionCut cut)
    {
        var middle = (cut.From + cut.To) / 2;
        var aside = (cut.To - cut.From).Normalised().Perpendicular() * HourglassGap;
        return WorldPicture.Of("level/hint-wait", Depth.Hints).At(Vector2.Dot(aside, middle) < 0 ? middle + aside : middle - aside);
    }

    private static Node Step(SolutionCut cut) => new Node("Cut")
        .With(new LineRenderer { Tile = Art.Get("level/hint-dash"), Width = LineWidth, Order = Depth.Hints })
        .With(End(cut.From), End(cut.To), Track(cut));

    /// <summary>Joins the discs while the blinking dashes are out.</summary>
    private static Node Track(SolutionCut cut) => new Node("Track").With(
        new LineRenderer { Points = [cut.From, cut.To], Width = TrackWidth, Color = Color.White.WithAlpha(0.7f), Order = Depth.Hints - 1 });

    private static Node End(Vector2 point) =>
        WorldPicture.Of("level/hint-end", Depth.Hints).At(point).With(new Node("Number").With(new SpriteRenderer { Order = Depth.Hints }));
}
