namespace Quillamon.Content.Screens;

/// <summary>Makes a level's picture for the grid from its file: the level as it starts, in front of its world.</summary>
public static class LevelPreviews
{
    /// <summary>Puzzles lie a little low, under the room that the HUD takes.</summary>
    private const float CentreY = -0.4f;

    /// <summary>The whole width of a level, and as much of its height as a frame has room for.</summary>
    public static Rect WindowFor(Vector2 frame) =>
        Rect.Centred(frame * View.Width / frame.X).Transformed(Matrix3x2.CreateTranslation(0, CentreY));

    public static Node Build(int level)
    {
        var shift = (level * 5 % 7 / 3f - 1) * BackGroundManager.MaxShift;
        return Group("Preview",
            WorldPicture.Of(WorldLook.OfLevel(level).Picture("backdrop"), Depth.Backdrop).At(shift, 0),
            LevelBuilder.BuildPreview(LevelFile.Load(level), level));
    }
}
