namespace Quillamon.Shell;

/// <summary>
/// The save's accessors, by what the game does with each value. The keys, their kinds and defaults are the table in
/// <see cref="SaveKeys"/>.
/// </summary>
public static partial class PrefInfo;
