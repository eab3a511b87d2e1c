namespace Quillamon.Objects;

/// <summary>A sliding picture whose pace and way can be set, such as a conveyor's belt.</summary>
public sealed class ScrollTexture : TextureScroller
{
    /// <summary>Tiles a frame.</summary>
    public float speedMove = DefaultStep;

    protected override float Step => -speedMove * direct;
}
