namespace Quillamon.Content.Prefabs;

/// <summary>A button on a floor, or turned by <see cref="Angle"/> onto a wall or a ceiling.</summary>
/// <param name="Works">The ids of the doors, cages and lasers that it works.</param>
[Kind("button")]
public sealed record ButtonObject(string[] Works) : PlacedObject
{
    /// <summary>How far the cap sinks: a sliver of its colour stays above the base, so that a pressed button is seen as one.</summary>
    private const float Travel = 0.1f;

    public float Angle { get; init; }

    /// <summary>Only the character presses it. An arrow bobs over such a button, and it clicks with a chime of its own.</summary>
    public bool PlayerOnly { get; init; }

    /// <summary>It leaves the talking to whatever else the level introduces.</summary>
    public bool Quiet { get; init; }

    public override IEnumerable<string> References() => Works;

    public override string? FindFault() => Works.Length == 0 ? "it works nothing" : null;

    public override Node Build(LevelBuilder level)
    {
        var button = new DoorButton { activeByPlayer = PlayerOnly, activeSFX = Sounds.Get(PlayerOnly ? "button3" : "button1") };
        level.Wire(() => button.listenner = [.. Works.Select(level.Get<IOnButtonActivated>)]);

        var cap = WorldPicture.Of("level/button-cap", Depth.Fixtures, level.SwitchColour(Works[0]));
        var sinking = new Motion(0.15f, t => cap.At(0, -Travel * Ease.OutBack(t)));
        var node = new Node(Quiet ? "Button NOTUT" : "Button") { Layer = Rays.IgnoredLayer }.At(At).Turned(Angle)
            .With(new BoxCollider { IsTrigger = true, Size = new Vector2(0.44f, 0.24f), Offset = new Vector2(0, 0.12f) }, button)
            .With(new Animator().On("Active", sinking))
            .With(cap, WorldPicture.Of("level/button-base", Depth.Fixtures));
        if (PlayerOnly)
            button.sign = SignPrefab.AddTo(node, height: 0.55f);
        return node;
    }
}
