/*
 * Does two independent jobs: a routine from OnStart may place a heart pack beside the flag, and
 * the trigger turns the first touch by a character in play into a win, then has the level checked
 * a second later.
 */
namespace Quillamon.Objects;

/// <summary>The goal of a walking level. It may also put a heart pack in the character's way.</summary>
public sealed class Flag : Component
{
    private const float ReportDelay = 1;
    private const float HeartPackDelay = 0.5f;

    private static readonly Vector2 HeartPackOffset = new(0.4f, 0.25f);

    /// <summary>The burst at the win.</summary>
    public ParticleSystem ps = null!;

    public Func<Node>? heartPackObj;
    public PointerSign? sign;

    /// <summary>The cool-down that taking this flag's pack starts, in seconds.</summary>
    private float timer;

    private bool win;

    /// <summary>
    /// The right side is read before either target is written: with timer at 300, the controller
    /// gets 300 and this field then becomes -1.
    /// </summary>
    public void OnGetHeartPack() => (Controller.Instance.heartPackTimer, timer) = (timer, -1);

    protected override void OnStart() => Run(PlaceHeartPack());

    protected override void OnTriggerEnter(Collider other)
    {
        if (win || other.Node.Tag != Tags.Player || other.Node.Get<MoveableCharacter>() is not { IsInPlay: true } character)
            return;
        win = true;
        character.Win();
        ps.Play();
        SoundManager.Instance.PlaySFX(SFX.congrat, 1);
        sign?.Dismiss();
        GameController.Instance.WaitForWinning(atGoal: true);
        After(ReportDelay, Check);
    }

    private static void Check() => LevelMap.Current.Check();

    private IEnumerable<Wait> PlaceHeartPack()
    {
        // The wait gives items time to run their OnStart, which sets doesContainItemOrCage; read
        // at once, it could still be unset.
        yield return Wait.RealSeconds(HeartPackDelay);
        if (heartPackObj is null || LevelMap.Current.doesContainItemOrCage)
            yield break;

        var level = LevelMap.Current.levelData.level;
        var hearts = HeartManager.Instance.currentHeartFree + HeartManager.Instance.currentHeartNoads;
        (var amount, timer) = HeartPackOffer.For(level, hearts);
        if (amount == 0)
            yield break;

        // Points towards the parent's x 0: a flag at -2 has its pack at -1.6, one at 2 has it at
        // 1.6.
        var inward = new Vector2(Node.LocalPosition.X < 0 ? 1 : -1, 1);
        var pack = Node.Parent!.Add(heartPackObj().At(Node.LocalPosition + HeartPackOffset * inward));
        pack.Get<HeartPack>().SetUp(amount, level, this);
    }
}
