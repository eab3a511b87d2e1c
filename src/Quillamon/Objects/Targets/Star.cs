namespace Quillamon.Objects;

/// <summary>A target that hangs in the level and pops when a block of its colour passes through it.</summary>
public class Star : Component, ICleanable
{
    private const float ReportDelay = 0.7f;

    // The flying icon rises by this much before it shows, and so appears where the star was.
    private static readonly Vector2 IconDrop = new(0, 0.8f);

    public SpriteRenderer sr = null!;
    public BlockType type;

    /// <summary>By colour, beginning with the first after <see cref="BlockType.Default"/>.</summary>
    public Sprite[] starSprites = [];

    public bool isActivated;

    public virtual void Clean()
    {
        isActivated = false;
        Active();
    }

    public virtual void SetColor()
    {
        var mode = GameController.Instance.selectedLevelData.mode;
        sr.Sprite = starSprites.ElementAtOrDefault((int)type - 1) ?? starSprites[(int)mode];
    }

    public virtual void Pop()
    {
        SetEffect();
        SoundManager.Instance.PlaySFX(SFX.star, 0.3f);
        EffectManager.Instance.GetEffect(EffectType.ExplodeFirework)?.Active(Node.Position, Controller.GetThemeColor((int)type));
        TargetIcon.Launch(Node.Position - IconDrop, sr);
        Node.Get<Animator>().SetTrigger("Active");
        After(ReportDelay, Check);
    }

    public void Check() => LevelMap.Current.Check();

    public void SetEffect() => EffectManager.Instance.GetEffect(EffectType.Coin2)?.Active(Node.Position, sr.Color);

    public void Active() => Node.Show();

    public void Deactive() => Node.Hide();

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActivated || other.Node.Tag != Tags.Block || other.Node.Find<Block>()?.type != type)
            return;
        isActivated = true;
        Pop();
    }
}
