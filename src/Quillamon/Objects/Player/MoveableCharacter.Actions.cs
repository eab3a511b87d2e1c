namespace Quillamon.Objects;

// The actions of the hero's rig that the character plays, by their names in content/rigs/hero.json.
public sealed partial class MoveableCharacter
{
    /// <summary>The stance it stands in, and the loop its figure is built with.</summary>
    public const string Idle = "Idle";
    private const string Walking = "Walk";
    private const string Pushing = "Push";
    private const string Falling = "Tiepdat_lolung";

    private const string ShortJump = "Jump_ngan";
    private const string OpeningLeaf = "jump_bungdu";
    private const string Gliding = "Jumpcycle";
    private const string Landing = "Tiepdat";

    private const string Poisoned = "Die Poison";
    private const string Drowning = "Chetduoi";
    private const string Flattened = "nga";
    private const string Dazed = "Stun";

    private const string Idle2 = "Idle2";
    private const string Idle3 = "Idle3";
    private const string Idle4 = "Idle4";

    private const string Cheer = "Win";
    private const string Cheer2 = "Win2";
    private const string Cheer3 = "Win3";

    /// <summary>The long pauses that every character has; a character's own are in <see cref="CharacterInfo.idleActions"/>.</summary>
    private static readonly string[] IdleActions = [Idle, Idle2, Idle3, Idle4];

    private static readonly string[] WinActions = [Cheer, Cheer2, Cheer3];
}
