/*
 * Frees caged friends and jarred pets, and checks that this wins the level and is written to the
 * save in the right way. What the player already owns is set in a Prepare callback before the
 * level starts; the spare block is then cut to set the walker going towards a button, or a jar is
 * broken by a falling block. Owning a friend or pet and having it selected are separate values,
 * and the tests read both. The last test checks where pets fly once they follow the walker.
 */
using Quillamon.Content.Catalogues;
using Quillamon.Driver;
using Quillamon.Level;
using Quillamon.Objects;
using Quillamon.Platform.Storage;
using Quillamon.Shell;

namespace Quillamon.Tests.Objects;

public sealed class RescueTests
{
    /// <summary>
    /// The two numbers are equal by chance of the catalogues: this one is a character id, the next
    /// a pet id.
    /// </summary>
    private const int Clover = 2;
    private const int Butterfly = 2;

    private const string Walker = """{ "kind": "player", "at": [-3, 0] }""";
    private const string Button = """{ "kind": "button", "at": [-2, 0], "works": ["cage"], "playerOnly": true }""";
    private const string Jar = """{ "kind": "glassCage", "id": "cage", "at": [0, 1.8], "pet": "butterfly" }""";

    [Theory]
    [InlineData(false, false), InlineData(true, false), InlineData(false, true)]
    public void An_opened_cage_wins_and_selects_a_new_friend(bool isOwned, bool isFirstRescue)
    {
        void Prepare()
        {
            // The saved flag says that thanks were already given, so a first rescue needs it to be
            // false.
            SaveKeys.RescueThanked.Set(!isFirstRescue);
            if (isOwned)
                PrefInfo.SetCharacterUnlocked(Clover);
        }

        using var game = Yard.Play(
            $$"""{{Walker}}, {{Button}}, { "kind": "cage", "id": "cage", "at": [0, 1.5], "friend": "clover" }""",
            new() { Prepare = Prepare });
        var friend = game.Find("Friend");
        game.CutSpareBlock();
        game.RunUntil(() => friend.Position.Y < 0.1f, "the friend to drop out");
        // Read as the friend drops, before the run to the outcome, because the speech line belongs
        // to this moment.
        Assert.Equal(isFirstRescue, SpeechLine.Instance.Node.IsActive);

        Assert.Equal(Outcome.Won, game.RunToOutcome());
        Assert.True(PrefInfo.IsCharacterUnlocked(Clover));
        // A friend already owned is not selected again, so the character id stays 0; the win and
        // the icon are the same either way.
        Assert.Equal(isOwned ? 0 : Clover, PrefInfo.GetCharacterId());
        Assert.Same(Catalogue.Characters.Get(Clover).icon, GameController.Instance.itemIcon);
    }

    [Theory]
    [InlineData(true, true), InlineData(false, true), InlineData(false, false)]
    public void A_broken_jar_frees_its_pet_whoever_broke_it(bool byButton, bool hasWalker)
    {
        // Without the button, a block hung at y = 4 above the jar is cut loose to smash it, so no
        // walker is needed.
        var cause = byButton ? Button : Yard.Overhang(bottom: 4, thickness: 0.5f);
        using var game = Yard.Play(hasWalker ? $"{Walker}, {Jar}, {cause}" : $"{Jar}, {cause}");
        var pet = game.Get<Pet>();
        if (byButton)
            game.CutSpareBlock();
        else
            game.Swipe(-0.5f, 5, -0.5f, 3.6f);

        Assert.Equal(Outcome.Won, game.RunToOutcome(8));
        Assert.Equal(Butterfly, PrefInfo.GetPetId());
        Assert.True(pet.Node.IsActive);
        // With no walker the pet has no body to follow, and the null-conditional access yields the
        // expected null.
        Assert.Equal(hasWalker ? "Player" : null, pet.characterRb?.Node.Tag);
    }

    [Theory]
    [InlineData(0.1f, Outcome.Playing), InlineData(0.4f, Outcome.Won)]
    public void A_jar_that_is_let_fall_breaks_only_from_a_height(float drop, Outcome outcome)
    {
        // The box falls on the button at x = 2, which lets go of the jar. The offset of 0.38 is
        // the same in both cases, so only the height of the fall differs: 0.1 leaves the jar whole
        // and 0.4 breaks it.
        using var game = Yard.Play(FormattableString.Invariant($$"""
            { "kind": "glassCage", "id": "cage", "at": [0, {{drop + 0.38f}}], "pet": "butterfly" },
            { "kind": "button", "at": [2, 0], "works": ["cage"] }, { "kind": "box", "at": [2, 1] }
            """));
        Assert.Equal(outcome, game.RunToOutcome(5));
        Assert.Equal(outcome == Outcome.Playing ? 1 : 0, game.All<CageGlass>().Count);
    }

    [Fact]
    public void A_jar_whose_pet_is_owned_is_empty_and_still_wins()
    {
        // Unlocking the pet does not select it, so the id stays -1 from start to end, and the
        // opened jar must not change that.
        using var game = Yard.Play($"{Walker}, {Jar}, {Button}", new() { Prepare = () => PrefInfo.SetPetUnlocked(Butterfly) });
        game.CutSpareBlock();
        Assert.Equal(Outcome.Won, game.RunToOutcome(8));
        Assert.Empty(game.All<Pet>());
        Assert.Equal(-1, PrefInfo.GetPetId());
    }

    [Fact]
    public void The_companion_and_a_stray_that_was_touched_both_trail_the_walker()
    {
        using var game = Yard.Play(
            $$"""{{Walker}}, { "kind": "pet", "at": [-2, 0.5], "pet": "butterfly" }""", new() { Prepare = () => PrefInfo.SetPetId(0) });
        var walker = game.Find("Player");
        game.CutSpareBlock();
        game.RunUntil(() => walker.Position.X > 2, "the walker to get across");

        Assert.True(PrefInfo.IsPetUnlocked(Butterfly));
        // The walker goes to the right, so a negative X is behind it. The companion chosen in the
        // save and the stray met at x = -2 must both be in this box behind and above it.
        Assert.Equal(2, game.All<Pet>().Count(pet =>
            pet.Node.Position - walker.Position is { X: > -1.4f and < -0.3f, Y: > 0.3f and < 1.2f }));
    }
}
