/*
 * Animates the selected character and pet. ShowSelection runs on enabling and on each shop
 * refresh, but reloads the character only when its id has changed. OnUpdate then starts a new
 * action whenever the timer, set to the length of the last one, runs out.
 */
namespace Quillamon.MetaGame;

/// <summary>The selected character, alive, taking turns between standing and fidgeting, with the selected pet beside it.</summary>
public sealed class CharacterPreview : Component
{
    private const string Standing = "Idle";

    public CharacterData data = null!;
    public Skeleton ani = null!;
    public CharacterData petData = null!;
    public Skeleton petAni = null!;

    /// <summary>
    /// Null until a character is loaded, so the first ShowSelection loads one.
    /// </summary>
    private int? currentID;
    private string[] fidgets = [];
    private float timer;
    private int t;

    public void ShowSelection()
    {
        if (PrefInfo.GetCharacterId() != currentID)
            Change(PrefInfo.GetCharacterId());

        var petId = PrefInfo.GetPetId();
        // A negative id means that no pet is selected.
        petAni.Node.IsShown = petId >= 0;
        if (petId >= 0)
        {
            var pet = petData.Get(petId);
            petAni.SetData(pet.dataAsset, pet.skinName);
            petAni.Play(Standing, loop: true);
        }
    }

    public void Change(int current)
    {
        var info = data.Get(current);
        currentID = current;
        fidgets = ["Idle2", "Idle3", "Idle4", .. info.idleActions];
        ani.SetData(info.dataAsset, info.skinName);
        // Lets the new character start an action on the next update instead of waiting out the old
        // one's.
        timer = 0;
    }

    public string GetActionIdle() => Rng.Looks.Pick(fidgets);

    protected override void OnEnable() => ShowSelection();

    protected override void OnUpdate()
    {
        timer -= Time.Delta;
        if (timer > 0)
            return;
        // Even turns fidget and odd ones stand. A fidget that the skeleton lacks falls back to
        // standing.
        var action = t++ % 2 == 0 ? GetActionIdle() : Standing;
        ani.Play(ani.Has(action) ? action : Standing, loop: false);
        timer = ani.CurrentDuration;
    }
}
