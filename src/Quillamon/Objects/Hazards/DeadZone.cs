namespace Quillamon.Objects;

/// <summary>An area that destroys every block and star crate of its colour, and lets all else through.</summary>
public sealed class DeadZone : Component
{
    public BlockType type;

    /// <summary>The pictures that take the theme colour.</summary>
    public SpriteRenderer[] sr = [];

    public void Init()
    {
        foreach (var picture in sr)
            picture.Color = Controller.GetThemeColor((int)type);
    }

    protected override void OnStart() => Init();

    protected override void OnTriggerEnter(Collider other)
    {
        var node = other.Node;
        if (node.Tag == Tags.Block && node.Find<Block>() is { } block && block.type == type)
            block.Destroy();
        else if (node.Tag == Tags.StarBox && node.Find<StarBox>() is { } crate && crate.type == type)
            crate.Destroy();
    }
}
