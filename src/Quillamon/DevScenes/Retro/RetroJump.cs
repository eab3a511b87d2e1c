/*
 * Moves a figure under gravity with its height as the state: exactly 0 means grounded, and
 * anything above means in the air.
 */
namespace Quillamon.DevScenes;

/// <summary>A figure that jumps from local height 0 for as long as the key is held.</summary>
public sealed class RetroJump(SpriteRenderer player, Sprite onGround, Sprite inAir) : RetroEffect
{
    private const float Gravity = 15;
    private const float FastestFall = -3;
    private const float JumpSpeed = 5;
    private const float Lift = 0.01f;

    private float speed;

    public override bool Advance(float delta)
    {
        var height = player.Node.LocalPosition.Y;
        speed = Math.Max(speed - Gravity * delta, FastestFall);
        player.Sprite = height == 0 ? onGround : inAir;
        var jumps = height == 0 && Input.KeyHeld(Key);
        // The lift takes the height off 0 even when delta is 0, so the next frame cannot jump
        // again.
        if (jumps)
            (height, speed) = (Lift, JumpSpeed);

        // Clamping gives exactly 0 on landing, which the equality tests above rely on.
        player.Node.At(player.Node.LocalPosition.X, Math.Max(height + speed * delta, 0));
        return jumps;
    }
}
