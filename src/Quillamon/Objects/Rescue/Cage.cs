/*
 * Holds a caged friend until a button calls Active, which opens the hatch, names the friend for
 * the win panel and unlocks it if it is new. The goal is then reported through Check, either after
 * a short delay or once the thank-you bubble has closed. The shown hatch hook doubles as the mark
 * of an unopened cage, and Open hides it, so a later press does nothing.
 */
namespace Quillamon.Objects;

/// <summary>A hanging cage with a friend inside, who joins the player's characters when its button opens the hatch.</summary>
public sealed class Cage : Component, IOnButtonActivated
{
    private const string Thanks = "THANK YOU!!!*-n-Let me come with you, I can help :D";
    private const float CheckDelay = 1.3f;
    private const int CharactersOwnedAchievement = 3;

    /// <summary>The friend's id in the catalogue.</summary>
    public int id;

    public CharacterData data = null!;
    public Skeleton smAni = null!;
    public Body characterRB = null!;
    public Skeleton hatch = null!;
    public Node hatchHook = null!;

    private CharacterInfo Friend => data.Get(id);

    public void Active(Body? rb)
    {
        // A second button may be wired to the same cage.
        if (!hatchHook.IsShown)
            return;
        Open();
        SoundManager.Instance.PlaySFX(SFX.cageOpen, 0.15f);
        Friend.ShowAsRescued();
        // Only a newly freed friend becomes the chosen character; when it is already unlocked, the
        // player's present choice stays.
        if (!PrefInfo.IsCharacterUnlocked(id))
        {
            PrefInfo.SetCharacterId(id);
            PrefInfo.SetCharacterUnlocked(id);
            ArchivementPanel.Instance.UpdateStats(CharactersOwnedAchievement);
        }
        if (!SaveKeys.RescueThanked.Get() && GameController.Instance.IsLive)
            Run(SayThanks());
        else
            After(CheckDelay, Check);
    }

    /// <summary>Shows a character of the catalogue in the cage.</summary>
    public void Change(int id) => smAni.SetData(data.Get(id).dataAsset, data.Get(id).skinName);

    protected override void OnStart()
    {
        // Change sets only the looks and does not store its argument, so Active still frees the
        // friend named by the id field.
        Change(id);
        ActionIdle();
        string[] lines = [LanguageManager.LookUp("Guide_Cage1", "Oyyyyyyyyyy!!"), LanguageManager.LookUp("Guide_Cage2", "HELP ME DUDE!!!")];
        FirstMeeting.Introduce(this, SaveKeys.CageMet, lines, Mood.Calling, SpeechLine.CagedFriend);
        LevelMap.Current.doesContainItemOrCage = true;
    }

    private void Open()
    {
        characterRB.Kind = BodyKind.Dynamic;
        hatchHook.Hide();
        hatch.Play("Open", loop: false);
        ActionJoy();
    }

    private void ActionIdle() => smAni.Play("Idle", loop: true);

    private void ActionJoy() => smAni.Play("Win", loop: true);

    private IEnumerable<Wait> SayThanks()
    {
        // Set before the bubble shows, so thanks cut short still count as given and later rescues
        // take the plain delay.
        SaveKeys.RescueThanked.Set();
        var bubble = SpeechLine.Instance;
        bubble.SetUp([LanguageManager.LookUp("Guide_CageThanks", Thanks)], Mood.Joy, autoHide: true, SpeechLine.CagedFriend);
        yield return Wait.Until(() => !bubble.Node.IsActive);
        Check();
    }

    private void Check() => Node.FindAbove<LevelMap>()?.Check();
}
