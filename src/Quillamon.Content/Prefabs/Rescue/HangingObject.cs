namespace Quillamon.Content.Prefabs;

/// <summary>A cage that hangs on a chain.</summary>
public abstract record HangingObject : PlacedObject
{
    private const float LinkLength = 0.25f;

    /// <summary>The chain's length. It is only drawn.</summary>
    public float Chain { get; init; } = 0.5f;

    /// <summary>The chain from a height above <see cref="PlacedObject.At"/> up to its bracket, which has its button's colour.</summary>
    private protected Node BuildChain(LevelBuilder level, float height)
    {
        var links = Math.Max(1, (int)MathF.Round(Chain / LinkLength));
        return new Node("Chain").At(0, height)
            .With(Enumerable.Range(0, links)
                .Select(link => WorldPicture.Of("creatures/cage/link", Depth.Fixtures).At(0, link * LinkLength)))
            .With(WorldPicture.Of("creatures/cage/bracket", Depth.Machines, level.SwitchColour(Id)).At(0, links * LinkLength));
    }
}
