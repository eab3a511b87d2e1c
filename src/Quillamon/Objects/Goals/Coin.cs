namespace Quillamon.Objects;

/// <summary>A coin that a falling block or star crate picks up. The character walks past it.</summary>
public sealed class Coin : Component
{
    private static readonly Color Glint = new(0.9686892f, 1, 0.5896f);

    private bool isActivated;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActivated || other.Node.Tag is not (Tags.Block or Tags.StarBox))
            return;
        isActivated = true;
        Node.Hide();
        EffectManager.Instance.GetEffect(EffectType.Coin)?.Active(Node.Position, Glint);
        GameController.Instance.currentCollectedCoin++;
        SoundManager.Instance.PlaySFX((SFX)Rng.Looks.Range((int)SFX.coinSingle1, (int)SFX.coinSingle6 + 1), 0.27f);
    }
}
