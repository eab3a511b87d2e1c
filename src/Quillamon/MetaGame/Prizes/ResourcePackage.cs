namespace Quillamon.MetaGame;

/// <summary>A plain container of authored assets.</summary>
public sealed class ResourcePackage(IReadOnlyList<object> list)
{
    public object Get(int index) => list[index];
}
