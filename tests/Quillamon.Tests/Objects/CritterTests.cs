/*
 * Tests the insect, the bird and the car, which react to blocks, blasts and the walker. The walker
 * stays put until CutSpareBlock, so a test can show what happens before and after it sets off.
 * Insects are no goal: squashing one leaves the game playing.
 */
using Quillamon.Driver;
using Quillamon.Objects;

namespace Quillamon.Tests.Objects;

public sealed class CritterTests
{
    [Fact]
    public void An_insect_turns_at_a_resting_block_and_poisons_the_walker()
    {
        // The insect sets off away from the walker, who never moves here, so only turning back at
        // the block at x = 1 can bring them together.
        using var game = Yard.Play("""
            { "kind": "player", "at": [-1, 0] },
            { "kind": "insect", "at": [0, 0], "heading": "right" },
            { "kind": "block", "rect": [1, 0, 1.4, 0.4] }
            """);
        Assert.Equal(Outcome.Lost, game.RunToOutcome(9));
        Assert.False(game.Get<Bug>().isDead);
    }

    [Fact]
    public void A_falling_block_squashes_an_insect_which_is_no_goal()
    {
        using var game = Yard.Play($$"""{ "kind": "insect", "at": [0.5, 0] }, {{Yard.Overhang(bottom: 2, thickness: 0.2f)}}""");
        game.DropOverhang();
        game.RunUntilHidden("Insect", 2);
        Assert.Equal(Outcome.Playing, game.RunToOutcome(3));
    }

    [Theory]
    [InlineData("""{ "kind": "stone", "at": [1.3, 1.5], "radius": 0.3 }""")]
    [InlineData("""{ "kind": "tnt", "at": [-0.2, 0.36], "fixed": true }""")]
    public void A_stone_or_a_blast_squashes_an_insect_too(string squasher)
    {
        using var game = Yard.Play($$"""{ "kind": "insect", "at": [1, 0], "heading": "right" }, {{squasher}}""");
        game.Run(0.3f);
        // The stone case has no TNT, so the list is empty and nothing blows; there the stone alone
        // must do it.
        game.All<TNT>().ForEach(tnt => tnt.Blow());
        game.RunUntilHidden("Insect", 2);
    }

    [Fact]
    public void A_bird_stays_until_the_walker_comes_and_then_flies_up_and_away()
    {
        using var game = Yard.Play("""{ "kind": "player", "at": [-3, 0] }, { "kind": "bird", "at": [0, 0] }""");
        var bird = game.Find("Bird");
        // Ten seconds with a motionless walker show that time alone does not scare the bird.
        game.Run(10);
        Assert.Equal(0, bird.Position.Y, 0.01f);

        game.CutSpareBlock();
        game.RunUntil(() => !bird.IsActive, "the bird to leave", 14);
        Assert.True(bird.Position is { X: > 5, Y: > 5 });
    }

    [Fact]
    public void A_car_waits_behind_a_block_until_that_is_gone()
    {
        using var game = Yard.Play("""{ "kind": "car", "at": [-2, 0], "heading": "right" }, { "kind": "block", "rect": [1, 0, 1.5, 1] }""");
        var car = game.Find("Car");
        game.Run(5);
        // The car drives from -2 and stops with its centre 1 short of the block's face at x = 1.
        Assert.Equal(0, car.Position.X, 0.05f);

        // Takes the last block, which has to be the one from this test's own line, as the yard may
        // have others.
        game.All<Quillamon.Level.Block>()[^1].Node.Hide();
        game.Run(2);
        Assert.Equal(2, car.Position.X, 0.1f);
    }
}
