/*
 * Cuts blocks in a physics sandbox and checks what becomes of the pieces and of the joints that
 * held them. Most tests build a body, cut it along a segment, run the simulation and compare
 * positions with where free fall or rest would put them. Positions are centres of mass, which the
 * expected numbers rely on.
 */
using Quillamon.Tests.Physics;

namespace Quillamon.Tests.Slicing;

public sealed class SlicerTests : IDisposable
{
    private readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Theory]
    [InlineData(0), InlineData(0.02f), InlineData(0.3f)]
    public void An_overhang_cut_off_falls_straight_and_freely_and_its_twin_stays(float pastTheEdge)
    {
        // The ground ends at x = 0 and the block reaches to 1.5, so whatever is cut off to the
        // right has nothing beneath it.
        box.Ground(-3, -0.4f, 0, 0);
        box.Block(-3, 0, 1.5f, 1);
        box.Run(1);
        var pieces = box.Cut(new(pastTheEdge, 2), new(pastTheEdge, -1));
        var (twin, free) = (pieces[0].Position, pieces[1].Position);
        box.Run(1);

        Assert.Equal(0, Vector2.Distance(twin, pieces[0].Position), 0.003f);
        Assert.Equal(free.X, pieces[1].Position.X, 0.02f);
        // One second of free fall is 9.81 / 2, about 4.9 down. Friction or a push from the twin
        // would show here or in X.
        Assert.Equal(free.Y - 9.81f / 2, pieces[1].Position.Y, 0.15f);
        Assert.Equal(0, pieces[1].Rotation, 1f);
    }

    [Fact]
    public void Pieces_keep_the_grain_the_velocity_of_their_spot_and_a_share_of_a_set_mass()
    {
        var whole = box.Block(0, 0, 4, 1);
        (whole.Mass, whole.Velocity, whole.AngularVelocity, whole.Node.Tag) = (8, new(1, 0), float.RadiansToDegrees(1), "Block");
        // Taken in world space before the cut, because each piece has its own local origin.
        var grain = whole.Node.ToWorld(whole.Node.Add(new PolygonRenderer()).TextureOrigin);
        var pieces = box.Cut(new(1, 2), new(1, -1));

        Assert.False(whole.Node.IsShown);
        Assert.Equal([2, 6], pieces.Select(piece => piece.Mass));
        // The whole turns at 1 radian a second about x = 2. The pieces' centres are at 0.5 and
        // 2.5, so they move at -1.5 and 0.5 upwards, on top of the shared 1 sideways.
        Assert.Equal([new(1, -1.5f), new(1, 0.5f)], pieces.Select(piece => piece.Velocity));
        Assert.All(pieces, piece =>
        {
            var fill = piece.Node.Get<PolygonRenderer>();
            Assert.Equal(("Block", grain), (piece.Node.Tag, piece.Node.ToWorld(fill.TextureOrigin)));
            Assert.Equal(piece.Node.Get<PolygonCollider>().Points, fill.Points);
        });
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_hinge_stays_with_the_piece_that_holds_its_pin(bool isOnTheBlock)
    {
        var bar = box.Block(0, 0, 1, 4);
        var pin = new Vector2(0.5f, 3.5f);
        if (isOnTheBlock)
            bar.Node.Add(new Hinge { Anchor = bar.Node.ToLocal(pin) });
        else
            box.Add(pin, new Body { Kind = BodyKind.Static }, new Hinge { ConnectedBody = bar });
        box.Run(1);
        // The cut at height 2 leaves the pin, at 3.5, in the upper half. Sorting by height puts
        // the falling half first.
        var pieces = box.Cut(new(-1, 2), new(2, 2)).OrderBy(piece => piece.Position.Y).ToArray();
        box.Run(1);

        Assert.True(pieces[0].Position.Y < -3);
        // The upper half's centre is straight below the pin, so it hangs without swinging.
        Assert.Equal(0, Vector2.Distance(new(0.5f, 3), pieces[1].Position), 0.01f);
    }

    [Fact]
    public void Other_slicing_layers_are_not_cut()
    {
        // The mask holds layer 0 alone, so the callback for a crossing must not run.
        box.Block(0, 0, 1, 1).Node.Get<Sliceable>().SliceLayer = 7;
        Assert.Empty(Slicer.Cut(new(0.5f, -1), new(0.5f, 2), LayerMask.Of(0), () => Assert.Fail("Nothing was crossed.")));
    }

    [Theory]
    [InlineData(2, true), InlineData(-0.5f, false)]
    public void A_tie_is_severed_only_by_a_cut_that_reaches_across_it(float endX, bool falls)
    {
        var load = box.Block(-1, -0.5f, 1, 0.5f);
        load.Node.Add(new Tether { Length = 3, ConnectedAnchor = new Vector2(0, 3) });
        box.Run(0.5f);
        // The tie runs up from the load to (0, 3). A cut at height 2 from x = -2 crosses it when
        // it ends at 2, but stops short at -0.5.
        Slicer.CutJoints(new(-2, 2), new(endX, 2));
        box.Run(1);

        Assert.Equal(falls, load.Position.Y < -1);
    }
}
