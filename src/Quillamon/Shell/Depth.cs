namespace Quillamon.Shell;

/// <summary>The drawing order of the world and of the canvases over it, back to front. Add a little for parts of one thing.</summary>
public static class Depth
{
    public const int Backdrop = -100;
    public const int Props = -20;
    public const int Zones = -10;

    /// <summary>Doors, portals, flags and the like, which things pass in front of.</summary>
    public const int Fixtures = 0;

    public const int Pickups = 5;
    public const int Blocks = 10;
    public const int Creatures = 20;
    public const int Player = 30;
    public const int Water = 45;
    public const int Ground = 50;

    /// <summary>Machines that are bolted onto the ground.</summary>
    public const int Machines = 60;

    /// <summary>Beams and pets, above everything solid.</summary>
    public const int OnTop = 70;

    public const int Effects = 80;
    public const int Hints = 90;
    public const int CutLine = 100;

    public const int Menu = 200;
    public const int Hud = 210;
    public const int Speech = 220;
    public const int Results = 230;
    public const int Popups = 240;
    public const int Fireworks = 250;
    public const int Counters = 260;
    public const int Rewards = 270;
    public const int Messages = 280;
    public const int Overlay = 290;
}
