namespace Quillamon.Content.Files;

/// <summary>An authored file is missing or wrong. The message names the file and the place in it.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null) : Exception($"{file}: {problem}", cause);
