/*
 * Loads the texts of one language file, giving null if there is no such file, while a malformed
 * one still throws.
 */
namespace Quillamon.Content.Files;

/// <summary>The texts in content/languages.</summary>
public static class LanguageFiles
{
    public static LocalizationData? Read(string fileName)
    {
        var file = $"languages/{fileName}";
        return ContentFolder.Has(file) ? ContentJson.Read<LocalizationData>(file) : null;
    }
}
