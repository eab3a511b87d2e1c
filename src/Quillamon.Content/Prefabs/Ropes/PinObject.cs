namespace Quillamon.Content.Prefabs;

/// <summary>A pin through the block at its point, which then turns about it.</summary>
[Kind("pin")]
public sealed record PinObject : PlacedObject
{
    public override Node Build(LevelBuilder level)
    {
        var block = level.File.Objects.ToList().FindIndex(entry => entry is BlockObject shape && Polygon.Contains(shape.Outline(), At));
        if (block < 0)
            throw new ContentException(LevelFile.NameOf(level.Number), $"the pin at {At} is in no block");
        var pin = RopePrefabs.Pin().At(At);
        level.Wire(() => pin.Get<Hinge>().ConnectedBody = pin.Parent!.Children[block].Get<Body>());
        return pin;
    }
}
