namespace Quillamon.Platform.Inputs;

/// <summary>The pointer and the keys as they are in this frame.</summary>
public static class Input
{
    /// <summary>The pointer on the screen, in world units as the resting camera shows them. Widgets live in this space.</summary>
    public static Vector2 ViewPoint => Feed.Point;

    /// <summary>The point of the world that the camera shows under the pointer.</summary>
    public static Vector2 WorldPoint => Camera.ViewToWorld(Feed.Point);

    /// <summary>The button went down in this frame.</summary>
    public static bool PointerDown => Feed.IsHeld && !Feed.WasHeld;

    /// <summary>The button is down, in the frame of the press too.</summary>
    public static bool PointerHeld => Feed.IsHeld;

    /// <summary>The button went up in this frame.</summary>
    public static bool PointerUp => !Feed.IsHeld && Feed.WasHeld;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel => Feed.Wheel;

    private static InputFeed Feed => Engine.Current.Input;

    public static bool KeyDown(Key key) => Feed.WentDown(key);

    public static bool KeyHeld(Key key) => Feed.IsDown(key);
}
