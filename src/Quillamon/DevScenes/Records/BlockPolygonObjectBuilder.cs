namespace Quillamon.DevScenes;

/// <summary>Builds a polygonal block. A fourth slot holds its outline, or nothing.</summary>
public sealed class BlockPolygonObjectBuilder : BlockObjectBuilder
{
    private const int OutlineSlot = 3;

    public override ObjectBuilderHandler Build(ObjectData data)
    {
        base.Build(data);
        var isEmpty = data.additionalDatas.ElementAtOrDefault(OutlineSlot) is null;
        Node.Get<PolygonCollider>().Points = isEmpty ? [] : Slot<Vector2[]>(data, OutlineSlot);
        return this;
    }
}
