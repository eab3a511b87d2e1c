namespace Quillamon.MetaGame;

/// <summary>A panel on a page of the menu: it stays off the back-key stack and refreshes whenever it comes into view.</summary>
public abstract class PagePanel : Panel
{
    public override void Active()
    {
        SoundManager.Instance.PlaySFX(SFX.popUpOpen, OpenVolume);
        if (Node.IsActive)
            Refresh();
        Node.Show();
    }

    public override void Deactive() => Node.Hide();

    public override void OnBack() { }

    protected override void OnEnable() => Refresh();
}
