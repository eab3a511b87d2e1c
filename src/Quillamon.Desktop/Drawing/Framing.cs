namespace Quillamon.Desktop.Drawing;

/// <summary>Where the 9:16 view lies in a window: as large as fits, and centred.</summary>
public readonly record struct Framing(int Width, int Height)
{
    public static Framing Design => new(540, 960);

    /// <summary>
    /// The least size at which every text can still be read: there the smallest words, eight canvas units shrunk to
    /// three quarters to fit their box, are seven pixels high.
    /// </summary>
    public static Framing LeastReadable => new(Design.Width * 3 / 5, Design.Height * 3 / 5);

    /// <summary>This size, grown where it falls short of another.</summary>
    public Framing AtLeast(Framing least) => new(Math.Max(Width, least.Width), Math.Max(Height, least.Height));

    public float PixelsPerUnit => Math.Max(1, Math.Min(Width / View.Width, Height / View.Height));

    /// <summary>Screen pixels to an art pixel.</summary>
    public float Scale => PixelsPerUnit / View.ArtPixelsPerUnit;

    /// <summary>The whole window, in view units.</summary>
    public Rect Bounds => Rect.Around([ToView(Vector2.Zero), ToView(new Vector2(Width, Height))]);

    /// <summary>The view's top left corner is kept on a whole pixel, so that still art is not blurred.</summary>
    public Matrix3x2 ViewToPixels
    {
        get
        {
            var size = View.Bounds.Size * PixelsPerUnit;
            var centre = Vector2.Round((new Vector2(Width, Height) - size) / 2) + size / 2;
            return new Matrix3x2(PixelsPerUnit, 0, 0, -PixelsPerUnit, centre.X, centre.Y);
        }
    }

    public Vector2 ToView(Vector2 pixel) => (pixel - ViewToPixels.Translation) / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    public override string ToString() => $"{Width}x{Height}";
}
