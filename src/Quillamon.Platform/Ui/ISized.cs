namespace Quillamon.Platform.Ui;

/// <summary>A part of an interface that fills a rectangle centred on its node, in canvas units.</summary>
public interface ISized
{
    Vector2 Size { get; set; }
}
