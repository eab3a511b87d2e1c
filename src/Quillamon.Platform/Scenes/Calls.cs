namespace Quillamon.Platform.Scenes;

/// <summary>The calls that the engine makes on components.</summary>
[Flags]
internal enum Calls
{
    None = 0,
    Create = 1,
    Enable = 2,
    Start = 4,
    Step = 8,
    Update = 16,
    LateUpdate = 32,
    Disable = 64,
    Destroy = 128,
    App = 256,
}
