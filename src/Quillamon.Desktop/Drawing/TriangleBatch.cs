using Microsoft.Xna.Framework.Graphics;

namespace Quillamon.Desktop.Drawing;

/// <summary>Gathers triangles, in pixels, and hands them to the GPU whenever the texture, its wrapping or the clip changes.</summary>
internal sealed class TriangleBatch(GraphicsDevice device) : IDisposable
{
    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly TexturePage blank = TexturePage.Atlas(device, 16);
    private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4096];
    private int[] indices = new int[8192];
    private int vertexCount;
    private int indexCount;
    private TexturePage? page;
    private SamplerState? sampler;
    private Rect clip;
    private bool isOpaque;

    public void Begin()
    {
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        effect.CurrentTechnique.Passes[0].Apply();
        page = null;
    }

    public void Use(TexturePage nextPage, SamplerState nextSampler, Rect nextClip, bool nextIsOpaque = false)
    {
        if (nextPage == page && nextSampler == sampler && nextClip == clip && nextIsOpaque == isOpaque)
            return;
        Flush();
        (page, sampler, clip, isOpaque) = (nextPage, nextSampler, nextClip, nextIsOpaque);
    }

    /// <returns>The texture coordinates of plain white.</returns>
    /// <param name="isWide">Over a wide area, doing without filtering is worth a batch of its own.</param>
    public Vector2 UsePlain(Rect nextClip, bool isWide)
    {
        var atlas = page?.White is null ? blank : page;
        Use(atlas, isWide ? SamplerState.PointClamp : SamplerState.LinearClamp, nextClip);
        return atlas.White!.Value;
    }

    /// <summary>Adds triangles, whose corners the caller then fills in.</summary>
    /// <param name="firstCorner">The number by which <paramref name="triangles"/> knows the first corner.</param>
    public Span<VertexPositionColorTexture> Add(ReadOnlySpan<int> triangles, int firstCorner, int cornerCount)
    {
        if (vertexCount + cornerCount > vertices.Length)
            Array.Resize(ref vertices, 2 * (vertexCount + cornerCount));
        if (indexCount + triangles.Length > indices.Length)
            Array.Resize(ref indices, 2 * (indexCount + triangles.Length));
        foreach (var index in triangles)
            indices[indexCount++] = index - firstCorner + vertexCount;
        vertexCount += cornerCount;
        return vertices.AsSpan(vertexCount - cornerCount, cornerCount);
    }

    public void Flush()
    {
        if (indexCount == 0)
            return;

        // Creating a texture binds it without the device knowing, so an unchanged one must be bound afresh too.
        device.Textures[0] = null;
        device.Textures[0] = page!.Texture;
        device.BlendState = isOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
        device.SamplerStates[0] = sampler;
        device.ScissorRectangle = new((int)clip.Min.X, (int)clip.Min.Y, (int)clip.Size.X, (int)clip.Size.Y);
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, vertexCount, indices, 0, indexCount / 3);
        (vertexCount, indexCount) = (0, 0);
    }

    public void Dispose()
    {
        effect.Dispose();
        clipped.Dispose();
        blank.Dispose();
    }
}
