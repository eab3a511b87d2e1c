namespace Quillamon.Objects;

/// <summary>A ghost of the scenery, which is there only some of the times that its node is shown. Its picture is child 0.</summary>
public sealed class GhostDecorate : Component
{
    private const float ShowChance = 0.3f;

    public void Deactive() => Node.Hide();

    protected override void OnEnable()
    {
        var isSeen = Rng.Looks.Chance(ShowChance);
        Node.Children[0].IsShown = isSeen;
        if (isSeen)
            SoundManager.Instance.PlaySFX(SFX.ghostPassBy, 0.7f);
    }
}
