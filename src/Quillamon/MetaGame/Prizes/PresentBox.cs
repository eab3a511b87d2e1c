namespace Quillamon.MetaGame;

/// <summary>A wrapped prize. It is credited when it appears, so leaving it unopened loses nothing.</summary>
public sealed class PresentBox : Panel
{
    public PresentBox2 presentBox = null!;

    public static PresentBox Instance => Singleton<PresentBox>.Instance;

    public override void Init() => Singleton<PresentBox>.Register(this);

    /// <summary>Puts a prize into one slot. Calls can be chained to fill more slots of the same present.</summary>
    public PresentBox SetUp(int amount, PrizeType type, int index)
    {
        SoundManager.Instance.PlaySFX(SFX.presentAppear, 1);
        if (IsClosing)
            presentBox.Deactive();
        presentBox.Set(amount, type, index);
        Active();
        return this;
    }

    public override void Deactive()
    {
        presentBox.Deactive();
        base.Deactive();
    }
}
