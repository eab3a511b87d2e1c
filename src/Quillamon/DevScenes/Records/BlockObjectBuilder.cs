using System.Globalization;

namespace Quillamon.DevScenes;

/// <summary>Builds a rectangular block. Its slots are the colour key, whether it can be cut, and its mass.</summary>
public class BlockObjectBuilder : ObjectBuilderHandler
{
    public override ObjectBuilderHandler Build(ObjectData data)
    {
        Node.At(data.x, data.y).Turned(data.rotation).LocalScale = new Vector2(data.scaleX, data.scaleY);

        var block = Node.Get<Block>();
        block.type = data.additionalDatas is [BlockType or sbyte or byte or short or ushort or int or uint or long or ulong, ..]
            ? (BlockType)Convert.ToInt32(data.additionalDatas[0], CultureInfo.InvariantCulture)
            : Slot<BlockType>(data, 0);
        block.isCutable = Slot<bool>(data, 1);

        var body = Node.Get<Body>();
        (body.AutoMass, body.Mass) = (false, Slot<float>(data, 2));
        return this;
    }
}
