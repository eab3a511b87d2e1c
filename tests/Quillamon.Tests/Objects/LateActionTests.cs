/*
 * Loses an attempt first and only then lets the character arrive at something that would pay out,
 * to check that saved progress stays untouched. One test ends the attempt while a living walker is
 * on its way; the other kills the character and moves its body onto the button. In both, the order
 * of losing and arriving is the whole point.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.Objects;

/// <summary>The level runs on behind the fail panel, and so does a dead character's body.</summary>
public sealed class LateActionTests
{
    private const int Clover = 2;

    private const string Walker = """{ "kind": "player", "at": [-3, 0] }""";
    private const string Button = """{ "kind": "button", "at": [-1, 0], "works": ["cage"], "playerOnly": true }""";
    private const string Cage = """{ "kind": "cage", "id": "cage", "at": [0, 1.5], "friend": "clover" }""";
    private const string Jar = """{ "kind": "glassCage", "id": "cage", "at": [0, 1.8], "pet": "butterfly" }""";
    private const string Flag = """{ "kind": "flag", "at": [1, 0] }""";

    [Theory]
    [InlineData(Flag), InlineData($"{Button}, {Cage}"), InlineData($"{Button}, {Jar}")]
    public void A_goal_that_is_reached_after_the_loss_gives_nothing_and_opens_nothing(string goal)
    {
        using var game = Yard.Play($"{Walker}, {goal}", new() { Prepare = HaveFirstPrizesToCome });
        // The cut sets the walker going and the warning ends the attempt straight after, so the
        // goal is reached only once the loss stands.
        game.CutSpareBlock();
        GameController.Instance.ui.MaxWarning();

        Assert.False(game.TryRunUntil(() => game.IsShown("RewardPanel") || game.IsShown("SpeechLine"), seconds: 8));
        // These are the untouched values: no hearts, the friend still locked and -1 for no pet
        // chosen.
        Assert.Equal((0, false, -1), (PrefInfo.GetHeartFree(), PrefInfo.IsCharacterUnlocked(Clover), PrefInfo.GetPetId()));
        Assert.DoesNotContain(game.Sounds.Played, sound => sound.Name == nameof(SFX.congrat));
    }

    [Fact]
    public void A_dead_character_does_not_press_its_own_button()
    {
        using var game = Yard.Play($"{Walker}, {Button}, {Cage}");
        var character = game.Get<MoveableCharacter>();
        character.HitByLaser();
        // The body is moved only after the laser hit; a character still alive at this spot would
        // press the button and free the friend.
        character.Node.Position = new Vector2(-1, 0.3f);

        Assert.Equal(Outcome.Lost, game.RunToOutcome(2));
        Assert.False(PrefInfo.IsCharacterUnlocked(Clover));
    }

    /// <summary>
    /// Makes the first-time prizes due and empties the hearts, so that anything wrongly given would
    /// show.
    /// </summary>
    private static void HaveFirstPrizesToCome()
    {
        PrefInfo.SetHeartFree(0);
        SaveKeys.FirstHeartPackTaken.Set(false);
        SaveKeys.RescueThanked.Set(false);
    }
}
