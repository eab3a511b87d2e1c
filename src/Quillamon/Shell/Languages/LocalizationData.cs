namespace Quillamon.Shell;

/// <summary>The contents of a language file.</summary>
public sealed record LocalizationData(LocalizationItem[] items);

/// <summary>One text of a language file; "-n-" in the value stands for a line break.</summary>
public sealed record LocalizationItem(string key, string value);
