using System.Text.Json.Serialization;

namespace Quillamon.DevScenes;

/// <summary>One object of a level as data: which template to copy, where to put it, and values for the template's builder.</summary>
public sealed class ObjectData
{
    public int objType { get; init; }
    public float x { get; init; }
    public float y { get; init; }
    public float scaleX { get; init; } = 1;
    public float scaleY { get; init; } = 1;

    /// <summary>In degrees.</summary>
    public float rotation { get; init; }

    /// <summary>By position; each builder says what it reads where.</summary>
    public object?[] additionalDatas { get; init; } = [];

    /// <summary>A detached tree that carries an <see cref="ObjectBuilderHandler"/>.</summary>
    [JsonIgnore]
    public Node template { get; init; } = null!;

    [JsonPropertyName("template")]
    public string TemplateName => template.Name;

    /// <summary>A fresh copy of the template, not yet built.</summary>
    public Node GetObject() => template.Copy();
}
