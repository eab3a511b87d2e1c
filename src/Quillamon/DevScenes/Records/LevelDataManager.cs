/*
 * Makes two records at start, has the first one's template copied and built under this node, and
 * passes the JSON of both to the writer. Templates 0 and 2 are read, so the array needs at least
 * three entries.
 */
namespace Quillamon.DevScenes;

/// <summary>Tries out the object records: lists two, builds the first, and writes both out as JSON.</summary>
public sealed class LevelDataManager : Component
{
    private const int Slots = 10;
    private const float Mass = 10;

    /// <summary>By a record's <see cref="ObjectData.objType"/>.</summary>
    public Node[] templates = [];

    public Action<string> write = Log.Info;

    protected override void OnStart()
    {
        var map = Node.Add(new Node("TEST MAP"));
        ObjectData[] records =
        [
            new()
            {
                objType = 0,
                template = templates[0],
                x = 1,
                y = 1,
                scaleX = 2,
                scaleY = 3,
                rotation = 45,
                additionalDatas = Values(true),
            },
            new() { objType = 2, template = templates[2], x = -2, y = -3, scaleY = 0.5f, rotation = -10, additionalDatas = Values(false) },
        ];
        Node.Add(ObjectBuilderHandler.GetObject(records[0]));
        write(JsonText.Write(records));
        map.Hide();
    }

    /// <summary>
    /// Fills slots 0 to 2, which the block builder reads, and leaves 3 to 9 null; a polygon builder
    /// takes the null in slot 3 as an empty outline.
    /// </summary>
    private static object?[] Values(bool isCutable)
    {
        object?[] values = [BlockType.Green, isCutable, Mass];
        Array.Resize(ref values, Slots);
        return values;
    }
}
