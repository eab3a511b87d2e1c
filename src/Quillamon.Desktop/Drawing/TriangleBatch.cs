using Microsoft.Xna.Framework.Graphics;

namespace Quillamon.Desktop.Drawing;

/// <summary>
/// Gathers a frame's triangles, in pixels, into runs that each share a texture, its wrapping, the clip and the blending,
/// and hands every run to the GPU in one call at the end. Software GL pays dearly for each change of state, so a piece
/// joins an earlier run with its state whenever nothing drawn since then overlaps it: the picture is the same.
/// </summary>
internal sealed class TriangleBatch(GraphicsDevice device) : IDisposable
{
    /// <summary>How many runs back a piece may move. Further back, the overlap tests would cost more than they save.</summary>
    private const int Reach = 24;

    private readonly SpriteEffect effect = new(device);

    /// <summary>For large areas of plain colour, which software GL then fills without reading a texture at every pixel.</summary>
    private readonly BasicEffect plainEffect = new(device) { VertexColorEnabled = true, TextureEnabled = false };

    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly TexturePage blank = TexturePage.Atlas(device, 16, 16);
    private readonly List<Run> runs = [];
    private int runCount;
    private State state;

    /// <summary>The texture of the last run, which the next triangles join if they can.</summary>
    public TexturePage? PageInHand => runCount > 0 ? runs[runCount - 1].State.Page : null;

    public void Begin()
    {
        for (var i = 0; i < runCount; i++)
            runs[i].Clear();
        runCount = 0;
    }

    /// <summary>Chooses the state of the triangles that follow.</summary>
    public void Use(TexturePage page, SamplerState sampler, Rect clip, bool isOpaque = false) =>
        state = new State(page, sampler, clip, isOpaque);

    /// <summary>The triangles that follow are plain colour, and may join any atlas, which has a white spot.</summary>
    /// <param name="isLarge">Over a large area, doing without a texture is worth a run of its own.</param>
    public void UsePlain(Rect clip, bool isLarge) =>
        state = new State(null, SamplerState.PointClamp, clip, IsOpaque: false, IsBare: isLarge);

    /// <summary>Adds triangles, whose corners the caller then fills in.</summary>
    /// <param name="firstCorner">The number by which <paramref name="triangles"/> knows the first corner.</param>
    /// <param name="bounds">Where the triangles lie, in pixels.</param>
    /// <param name="white">For plain colour, the texture coordinates of white on the run's texture.</param>
    public Span<VertexPositionColorTexture> Add(ReadOnlySpan<int> triangles, int firstCorner, int cornerCount, Rect bounds,
        out Vector2 white)
    {
        var run = RunFor(bounds);
        white = run.State.Page?.White ?? default;
        return run.Add(triangles, firstCorner, cornerCount, bounds);
    }

    /// <summary>Draws every run, in order.</summary>
    public void Flush()
    {
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        var viewport = device.Viewport;
        plainEffect.Projection = Microsoft.Xna.Framework.Matrix.CreateOrthographicOffCenter(0, viewport.Width, viewport.Height, 0, 0, -1);
        bool? wasBare = null;
        for (var i = 0; i < runCount; i++)
        {
            var isBare = runs[i].State.IsBare;
            if (isBare != wasBare)
                (isBare ? plainEffect.CurrentTechnique : effect.CurrentTechnique).Passes[0].Apply();
            wasBare = isBare;
            runs[i].Draw(device);
        }
    }

    /// <summary>Marks the cells that the triangles since <see cref="Begin"/> reach into.</summary>
    public void Mark(CoverGrid grid)
    {
        for (var i = 0; i < runCount; i++)
            runs[i].Mark(grid);
    }

    public void Dispose()
    {
        effect.Dispose();
        plainEffect.Dispose();
        clipped.Dispose();
        blank.Dispose();
    }

    private Run RunFor(Rect bounds)
    {
        for (var i = runCount - 1; i >= Math.Max(0, runCount - Reach); i--)
        {
            if (runs[i].Suits(state))
                return runs[i];
            if (runs[i].Overlaps(bounds))
                break;
        }

        // Plain colour goes on the texture in hand, or on a blank one, unless it needs none.
        var next = state.IsBare ? state : state with { Page = state.Page ?? (PageInHand?.White is null ? blank : PageInHand) };
        if (runCount == runs.Count)
            runs.Add(new Run());
        runs[runCount].State = next;
        return runs[runCount++];
    }

    /// <param name="Page">None for plain colour, which can go on any page with a white spot.</param>
    /// <param name="IsBare">Plain colour drawn without a texture.</param>
    private readonly record struct State(TexturePage? Page, SamplerState Sampler, Rect Clip, bool IsOpaque, bool IsBare = false);

    private sealed class Run
    {
        private readonly List<Rect> pieces = [];

        /// <summary>Around all the pieces, so that most tests need not look at each.</summary>
        private Rect extent;

        private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[256];
        private int[] indices = new int[512];
        private int vertexCount;
        private int indexCount;

        public State State { get; set; }

        public bool Suits(State wanted) =>
            (wanted.Page == State.Page || (wanted.Page is null && !wanted.IsBare && State.Page?.White is not null))
            && wanted.Sampler == State.Sampler && wanted.Clip == State.Clip && wanted.IsOpaque == State.IsOpaque
            && wanted.IsBare == State.IsBare;

        public bool Overlaps(Rect bounds)
        {
            if (!Touch(extent, bounds))
                return false;
            foreach (var piece in pieces)
            {
                if (Touch(piece, bounds))
                    return true;
            }
            return false;
        }

        public Span<VertexPositionColorTexture> Add(ReadOnlySpan<int> triangles, int firstCorner, int cornerCount, Rect bounds)
        {
            extent = pieces.Count == 0 ? bounds : new Rect(Vector2.Min(extent.Min, bounds.Min), Vector2.Max(extent.Max, bounds.Max));
            pieces.Add(bounds);
            if (vertexCount + cornerCount > vertices.Length)
                Array.Resize(ref vertices, 2 * (vertexCount + cornerCount));
            if (indexCount + triangles.Length > indices.Length)
                Array.Resize(ref indices, 2 * (indexCount + triangles.Length));
            foreach (var index in triangles)
                indices[indexCount++] = index - firstCorner + vertexCount;
            vertexCount += cornerCount;
            return vertices.AsSpan(vertexCount - cornerCount, cornerCount);
        }

        public void Draw(GraphicsDevice device)
        {
            // Creating a texture binds it without the device knowing, so an unchanged one must be bound afresh too.
            device.Textures[0] = null;
            device.Textures[0] = State.Page?.Texture;
            device.BlendState = State.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
            device.SamplerStates[0] = State.Sampler;
            var clip = State.Clip;
            device.ScissorRectangle = new((int)clip.Min.X, (int)clip.Min.Y, (int)clip.Size.X, (int)clip.Size.Y);
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, vertexCount, indices, 0, indexCount / 3);
        }

        public void Mark(CoverGrid grid)
        {
            for (var i = 0; i + 2 < indexCount; i += 3)
            {
                var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
                grid.Mark(new(a.X, a.Y), new(b.X, b.Y), new(c.X, c.Y));
            }
        }

        /// <summary>Whether two rectangles overlap or meet: pieces that only meet may still share a pixel.</summary>
        private static bool Touch(Rect a, Rect b) =>
            a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;

        public void Clear()
        {
            pieces.Clear();
            (vertexCount, indexCount) = (0, 0);
        }
    }
}
