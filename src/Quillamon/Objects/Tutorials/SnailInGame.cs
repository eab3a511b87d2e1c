namespace Quillamon.Objects;

/// <summary>Lets an animation draw the eye to the hint and skip buttons.</summary>
public sealed class SnailInGame : Component
{
    public const string Trigger = "Highlighted";

    public Animator hintBtn = null!;
    public Animator skipBtn = null!;

    public void ShakeHint() => hintBtn.SetTrigger(Trigger);

    public void ShakeSkip() => skipBtn.SetTrigger(Trigger);

    public void Deactive() => Node.Hide();
}
