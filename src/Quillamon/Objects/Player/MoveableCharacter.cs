namespace Quillamon.Objects;

/// <summary>
/// The walking hero. It waits for the first cut and then walks by itself; the player never steers it. Its origin is at
/// its feet.
/// </summary>
public sealed partial class MoveableCharacter : Component
{
    /// <summary>The pace at which the walk animation plays as drawn, in the units of <see cref="speed"/>.</summary>
    private const float StrideSpeed = 38;

    /// <summary>The level's pace, which pushing, belts and falls change for a while: units a second over the length of
    /// a physics step, so 30 is 0.6 units a second.</summary>
    public float speed = 30;

    public Skeleton ani = null!;
    public CharacterData data = null!;
    public Func<Node>? petObj;

    /// <summary>The stars that circle a dazed head.</summary>
    public Node starShockObj = null!;

    private Body rb = null!;
    private CharacterInfo info = null!;
    private Node? pet;

    private enum Voice
    {
        Win,
        Hit,
        Drown,
        Land,
        Push,
        Jump,
    }

    /// <summary>Whether goals and pickups heed it. It walks on behind the fail panel, and a dead one may still slide.</summary>
    public bool IsInPlay => !isDead && !GameController.Instance.IsForfeit;

    private float WalkingVelocity => Time.Step * moveDirection * CurrentPace;

    public void Win()
    {
        if (mode == Mode.Won)
            return;
        StopRoutines();
        Enter(Mode.Won);
    }

    public void Reverse()
    {
        Flip();
        moveDirection = -moveDirection;
    }

    public void StopMoving()
    {
        rb.Velocity = Vector2.Zero;
        PlayIdle(loop: true);
        ani.Queue(Idle, loop: true, ani.CurrentDuration);
        Enter(Legs.Still);
    }

    public void ContinueMoving()
    {
        Enter(Legs.Going);
        PlayWalk();
    }

    /// <summary>Drops whatever it was doing and stands still, so that a teleporter can take it.</summary>
    public void SuspendWalking()
    {
        if (IsOver)
            return;
        StopRoutines();
        Enter(Mode.Suspended);
    }

    /// <summary>Walks on after a journey that has cut short whatever jump, fall or pause was under way.</summary>
    public void ResumeWalking()
    {
        if (IsOver)
            return;
        StopRoutines();
        Enter(Mode.Afoot);
        ContinueMoving();
    }

    /// <summary>Walks along the heading until it stands at a point, or has clearly missed it.</summary>
    /// <remarks>Only a suspended character is led so, whose legs the suspension stilled: the routine alone moves it.</remarks>
    public void MoveTo(Vector2 pos)
    {
        PlayWalk();
        Run(Approach(pos));
    }

    /// <summary>Reports one reached goal.</summary>
    public void Check() => Node.FindAbove<LevelMap>()?.Check();

    protected override void OnStart()
    {
        rb = Node.Get<Body>();
        info = data.Get(PrefInfo.GetCharacterId());
        ani.SetData(info.dataAsset, info.skinName);
        PlayIdle(loop: false);
        ani.Queue(Idle, loop: true, ani.CurrentDuration);
        ani.Node.Yaw = moveDirection < 0 ? 180 : 0;
        CutController.instance.AddEvent(Move);
        if (petObj is not null && PrefInfo.GetPetId() != -1)
            pet = Node.Parent!.Add(petObj());
    }

    private static string GetActionWin() => Rng.Looks.Pick(WinActions);

    private IEnumerable<Wait> Approach(Vector2 pos)
    {
        while (Vector2.Distance(Node.Position, pos) is > 0.04f and < 1.2f)
        {
            rb.Velocity = rb.Velocity.WithX(WalkingVelocity);
            yield return Wait.Step;
        }
        StopMoving();
    }

    private void Flip() => ani.Node.Yaw += 180;

    private void PlayWalk() => ani.Play(Walking, loop: true, CurrentPace / StrideSpeed);

    // A long pause lasts as long as its action, so the actions all take the same time: the draw must not decide a level.
    private string GetActionIdle()
    {
        var draw = Rng.Looks.Range(0, IdleActions.Length + info.idleActions.Length);
        return draw < IdleActions.Length ? IdleActions[draw] : info.idleActions[draw - IdleActions.Length];
    }

    private void PlayIdle(bool loop)
    {
        var action = GetActionIdle();
        if (ani.Has(action))
            ani.Play(action, loop);
        else
            ani.Play(Idle, loop: false);
    }

    private void Cry(Voice cry, float volume) => SoundManager.Instance.PlaySFX(data.sfxData[info.voice].GetSound((int)cry), volume);
}
