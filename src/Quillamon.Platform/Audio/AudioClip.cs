namespace Quillamon.Platform.Audio;

/// <summary>A sound, known to the game only by its name; the host makes the samples.</summary>
public sealed record AudioClip(string Name);
