/*
 * Shows two figures of the same rig, the player's character and a mirrored, smaller friend, and
 * keeps them in step with the saved character. Enabling the component, or a change of the saved id
 * seen in OnUpdate, leads to Recast, which dresses both and starts a Fidget routine for each.
 */
namespace Quillamon.Content.Screens;

/// <summary>The player's character and a friend, who wait beside the play button and fidget now and then.</summary>
public sealed class HomeCast(Skeleton hero, Skeleton friend) : Component
{
    private const string Idle = "Idle";
    private const float FigureScale = 1.75f;

    private static readonly string[] Fidgets = ["Idle2", "Idle3", "Idle4", "Wave"];

    private int chosen;

    public static Node Build()
    {
        var (hero, friend) = (new Skeleton(Rigs.Get("hero")), new Skeleton(Rigs.Get("hero")));
        var mirrored = new Node("Friend").With(friend).At(96, 0).Scaled(FigureScale * 0.88f);
        mirrored.Yaw = 180;
        return Group("Cast", new Node("Hero").With(hero).At(-94, 0).Scaled(FigureScale), mirrored).With(new HomeCast(hero, friend));
    }

    protected override void OnEnable() => Recast();

    // A collection's reward changes the character while this page is in view.
    protected override void OnUpdate()
    {
        if (PrefInfo.GetCharacterId() != chosen)
            Recast();
    }

    private void Recast()
    {
        // Without this, each recast would leave the old Fidget loops running beside the new ones.
        StopRoutines();
        chosen = PrefInfo.GetCharacterId();
        Cast(hero, chosen);
        // The friend is character 1, or 0 when the player is 1, so the two differ.
        Cast(friend, chosen == 1 ? 0 : 1);
    }

    private void Cast(Skeleton figure, int characterId)
    {
        figure.SetSkin(Catalogue.Characters.Get(characterId).skinName);
        figure.Play(Idle, loop: true);
        Run(Fidget(figure));
    }

    private static IEnumerable<Wait> Fidget(Skeleton figure)
    {
        while (true)
        {
            // Drawn anew each round and for each figure, so the two do not fidget in step.
            yield return Wait.Seconds(Rng.Looks.Range(4f, 8f));
            figure.Play(Rng.Looks.Pick(Fidgets), loop: false);
            figure.Queue(Idle, loop: true);
        }
    }
}
