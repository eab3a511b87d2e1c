namespace Quillamon.Content.Prefabs;

/// <summary>A coin, for a falling piece or crate to pick up.</summary>
[Kind("coin")]
public sealed record CoinObject : PlacedObject
{
    public override bool IsScenery() => true;

    public override Node Build(LevelBuilder level)
    {
        // Coins turn over one after another, from the top down.
        var face = WorldPicture.Of("level/coin", Depth.Pickups);
        var phase = (At.Y + View.Height) * 0.12f;
        var turning = Animator.Looping(2.6f, t => face.Yaw = 180 * Ease.InOut(Ease.Within((t + phase) % 1, 0, 0.25f)));
        var coin = new Coin();
        var shrinking = new Motion(0.2f, t => face.Scaled(1 - t)) { Events = [(0, coin.CoinEffect)], Ended = coin.Deactive };
        return new Node("Coin") { Layer = Rays.IgnoredLayer }.At(At)
            .With(new CircleCollider { IsTrigger = true, Radius = 0.22f }, coin)
            .With(turning.On(Coin.HideTrigger, shrinking))
            .With(face);
    }
}
