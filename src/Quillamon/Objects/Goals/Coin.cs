/*
 * Waits for the first block or star crate to enter its trigger, then hides, adds one to the
 * GameController's count and plays a glint and a random sound.
 */
namespace Quillamon.Objects;

/// <summary>A coin that a falling block or star crate picks up. The character walks past it.</summary>
public sealed class Coin : Component
{
    public const string HideTrigger = "Hide";

    private static readonly Color Glint = new(0.9686892f, 1, 0.5896f);

    private bool isActivated;

    public static void AddCoin() => GameController.Instance.currentCollectedCoin++;

    /// <summary>Shrinks away without counting.</summary>
    public void Hide() => Node.Get<Animator>().SetTrigger(HideTrigger);

    public void CoinEffect() => EffectManager.Instance.GetEffect(EffectType.Coin2)?.Active(Node.Position, Glint);

    public void Deactive() => Node.Hide();

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActivated || other.Node.Tag is not (Tags.Block or Tags.StarBox))
            return;
        // Set first, so that a second block arriving in the same step cannot count the coin again.
        isActivated = true;
        Deactive();
        EffectManager.Instance.GetEffect(EffectType.Coin)?.Active(Node.Position, Glint);
        AddCoin();
        // The + 1 keeps coinSingle6 in the draw, as the int Range leaves out its upper bound.
        SoundManager.Instance.PlaySFX((SFX)Rng.Looks.Range((int)SFX.coinSingle1, (int)SFX.coinSingle6 + 1), 0.27f);
    }
}
