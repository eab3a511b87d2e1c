namespace Quillamon.DevScenes;

/// <summary>On a template: applies a record to a copy of that template.</summary>
public abstract class ObjectBuilderHandler : Component
{
    /// <summary>A built, detached copy of the record's template.</summary>
    public static Node GetObject(ObjectData data) => data.GetObject().Get<ObjectBuilderHandler>().Build(data).Node;

    /// <exception cref="InvalidCastException">A slot holds the wrong kind of value; what was applied before it stays.</exception>
    public abstract ObjectBuilderHandler Build(ObjectData data);

    protected static T Slot<T>(ObjectData data, int index) =>
        data.additionalDatas.ElementAtOrDefault(index) is T value
            ? value
            : throw new InvalidCastException($"Slot {index} of the record holds no {typeof(T).Name}.");
}
