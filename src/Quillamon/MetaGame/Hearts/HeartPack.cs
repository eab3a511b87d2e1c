namespace Quillamon.MetaGame;

/// <summary>A basket of hearts beside the flag. The first ever pays at once; later ones pay when the level is won.</summary>
public sealed class HeartPack : Component
{
    private const int MostInSmallPack = 10;

    public int amount;
    public SpriteRenderer sr = null!;
    public Sprite bigPackSprite = null!;
    public Sprite smallPackSprite = null!;

    private Flag flag = null!;
    private int level;

    private Sprite Picture => amount > MostInSmallPack ? bigPackSprite : smallPackSprite;

    /// <summary>Moves the flag's ladder on a step, and marks a level as having given its pack.</summary>
    public static void Book(int level)
    {
        SaveKeys.HeartPackStep.Set(SaveKeys.HeartPackStep.Get() + 1);
        SaveKeys.HeartPackGiven[level].Set();
    }

    public void SetUp(int amount, int level, Flag flag)
    {
        (this.amount, this.level, this.flag) = (amount, level, flag);
        sr.Sprite = Picture;
        Node.Show();
    }

    public void Collect()
    {
        EffectManager.Instance.GetEffect(EffectType.Item)?.Active(Node.Position);
        if (!SaveKeys.FirstHeartPackTaken.Get())
            PayAtOnce();
        else
            HoldForWinPanel(GameController.Instance);
        flag.OnGetHeartPack();
        Node.Hide();
    }

    private void PayAtOnce()
    {
        Book(level);
        RewardPanel.Instance.SetUp($"+{amount}", Picture, showHeartInfo: true);
        RewardEffect.Instance.SetUpHeart(amount / RewardEffect.HeartsPerIcon, PrizeType.Heart, Vector2.Zero);
        SaveKeys.FirstHeartPackTaken.Set();
    }

    private void HoldForWinPanel(GameController game)
    {
        game.itemIcon = Picture;
        game.itemName = LanguageManager.Format("HeartPack_Name", amount, "{0} Hearts");
        game.heartCount = amount;
        game.isItem = game.isHeart = true;
    }
}
