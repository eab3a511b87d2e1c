/*
 * Lays out pictures in a grid on one canvas, with a title above and a caption beneath each. Add
 * collects the cells in order and Compose draws them, taking the cell size from the first picture.
 * At least one must therefore be added before Compose is called, which IsEmpty lets a caller
 * check.
 */
using Quillamon.Desktop.Drawing;
using Quillamon.Media.Pictures;
using Quillamon.Media.Text;
using SkiaSharp;

namespace Quillamon.Tools;

/// <summary>Pictures of one size in rows, each over its caption, under a title.</summary>
public sealed class Sheet(string title, int columns)
{
    private const int Gap = 8;
    private const int TitleHeight = 44;
    private const int CaptionHeight = 40;

    private readonly List<(Raster Picture, string Caption)> cells = [];

    public bool IsEmpty => cells.Count == 0;

    public void Add(Raster picture, string caption) => cells.Add((picture, caption));

    public Raster Compose()
    {
        var (width, height) = (cells[0].Picture.Width, cells[0].Picture.Height);
        // Rounds up so that a part-filled last row still gets its height: 7 cells in 3 columns
        // give (7 + 2) / 3 = 3.
        var rows = (cells.Count + columns - 1) / columns;
        var sheetWidth = Gap + Math.Min(columns, cells.Count) * (width + Gap);
        return Raster.Paint(sheetWidth, TitleHeight + rows * (height + CaptionHeight), canvas =>
        {
            canvas.Clear(new SKColorF(Palette.Ink.R, Palette.Ink.G, Palette.Ink.B));
            Write(canvas, title, 11, new Rect(Gap, 0, sheetWidth - Gap, TitleHeight));
            foreach (var (index, (picture, caption)) in cells.Index())
            {
                // Fills row by row: in 3 columns, index 4 goes to column 1 of row 1.
                var (left, top) = (Gap + index % columns * (width + Gap), TitleHeight + index / columns * (height + CaptionHeight));
                picture.PaintOn(canvas, left, top);
                Write(canvas, caption, 7.5f, new Rect(left, top + height, left + width, top + height + CaptionHeight));
            }
        });
    }

    private static void Write(SKCanvas canvas, string words, float size, Rect box)
    {
        var text = TextRasteriser.Rasterise(new TextBlock(words, size, box.Size * View.CanvasUnitsPerArtPixel, Color.White), 1);
        var corner = Vector2.Round(box.Centre) + text.Corner;
        text.PaintOn(canvas, corner.X, corner.Y);
    }
}
