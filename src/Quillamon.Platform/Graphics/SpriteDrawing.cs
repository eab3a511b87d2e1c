namespace Quillamon.Platform.Graphics;

/// <summary>Draws pictures and rectangles.</summary>
public static class SpriteDrawing
{
    extension(DrawList list)
    {
        /// <summary>At its own size, with its pivot on the origin.</summary>
        public void DrawSprite(Sprite sprite, Color color) =>
            list.DrawPart(sprite, new Rect(sprite.Bounds.Min * list.ArtPixel, sprite.Bounds.Max * list.ArtPixel), Rect.Unit, color);

        /// <summary>Stretched over a rectangle; a nine-slice picture keeps its borders, and no picture is plain colour.</summary>
        public void DrawSprite(Sprite? sprite, Rect rect, Color color)
        {
            if (sprite is { IsSliced: true })
                DrawSliced(list, sprite, rect, color);
            else
                list.DrawPart(sprite, rect, Rect.Unit, color);
        }

        /// <summary>A part of a picture, from (0, 0) at its bottom left to (1, 1), stretched over a rectangle.</summary>
        public void DrawPart(Sprite? sprite, Rect rect, Rect part, Color color, bool isTiled = false)
        {
            if (color.A <= 0 || !list.IsVisible(rect))
                return;
            var stretch = sprite is null ? Vector2.One : rect.Size / (part.Size * sprite.Bounds.Size * list.ArtPixel);
            list.Use(sprite, Math.Max(Math.Abs(stretch.X), Math.Abs(stretch.Y)), isTiled);
            AddRect(list, rect, part, list.Pack(color));
        }

        /// <summary>Repeated at its own size over a rectangle, shifted by a number of tiles.</summary>
        public void DrawTiled(Sprite sprite, Rect rect, Vector2 offset, Color color) =>
            list.DrawPart(sprite, rect, new Rect(offset, offset + rect.Size / (sprite.Bounds.Size * list.ArtPixel)), color, isTiled: true);
    }

    private static void DrawSliced(DrawList list, Sprite sprite, Rect rect, Color color)
    {
        if (color.A <= 0 || !list.IsVisible(rect))
            return;
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // A rectangle smaller than the borders shrinks them evenly, which keeps round corners round.
        var room = rect.Size / Vector2.Max((low + high) * list.ArtPixel, new Vector2(float.Epsilon));
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        var pixel = list.ArtPixel * shrink;
        ReadOnlySpan<Vector2> edges = [rect.Min, rect.Min + low * pixel, rect.Max - high * pixel, rect.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / sprite.Bounds.Size, Vector2.One - high / sprite.Bounds.Size, Vector2.One];

        list.Use(sprite, shrink);
        var packed = list.Pack(color);
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                AddRect(list, Cell(edges, x, y), Cell(cuts, x, y), packed);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) => new(lines[x].X, lines[y].Y, lines[x + 1].X, lines[y + 1].Y);

    private static void AddRect(DrawList list, Rect rect, Rect part, uint color) => list.AddQuad(
        list.AddVertex(rect.Min, new Vector2(part.Min.X, 1 - part.Min.Y), color),
        list.AddVertex(new Vector2(rect.Max.X, rect.Min.Y), new Vector2(part.Max.X, 1 - part.Min.Y), color),
        list.AddVertex(rect.Max, new Vector2(part.Max.X, 1 - part.Max.Y), color),
        list.AddVertex(new Vector2(rect.Min.X, rect.Max.Y), new Vector2(part.Min.X, 1 - part.Max.Y), color));
}
