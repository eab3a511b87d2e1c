/*
 * Forwards to the store in the running engine's options, looked up anew on each call, so nothing
 * is cached here. Changes stay in memory until that store's Commit.
 */
namespace Quillamon.Platform.Storage;

/// <summary>The preference store of the running game.</summary>
public static class Prefs
{
    private static PreferenceStore Store => Engine.Current.Options.Store;

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>
    /// A stored 2.5 gives the fallback, while a float stored as 2 reads as 2.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void DeleteAll() => Store.DeleteAll();
}
