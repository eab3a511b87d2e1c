namespace Quillamon.Objects;

/// <summary>A picture that slides to the right at a fixed pace.</summary>
public sealed class ScrollSprite : TextureScroller
{
    protected override float Step => -DefaultStep;
}
