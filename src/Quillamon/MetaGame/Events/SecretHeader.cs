/*
 * Switches the figure's animation by name: the jump plays once through, while waiting and walking
 * loop.
 */
namespace Quillamon.MetaGame;

/// <summary>An animated figure in a header.</summary>
public sealed class SecretHeader : Component
{
    public Skeleton ani = null!;

    public void Jump() => ani.Play("jump", loop: false);

    public void Idle() => ani.Play("wait", loop: true);

    public void Walk() => ani.Play("Walk", loop: true);
}
