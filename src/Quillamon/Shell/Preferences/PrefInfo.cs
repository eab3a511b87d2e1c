using System.Globalization;

namespace Quillamon.Shell;

/// <summary>Names the keys of the save. Nothing is cached: each accessor goes to the store when it is called.</summary>
public static partial class PrefInfo
{
    private static bool GetFlag(string key) => Prefs.GetInt(key) == 1;

    private static void SetFlag(string key, bool isSet = true) => Prefs.SetInt(key, isSet ? 1 : 0);

    /// <summary>Dates are stored in the device's culture, which may have changed since they were written.</summary>
    private static DateTime GetDate(string key, DateTime fallback)
    {
        var text = Prefs.GetString(key);
        return DateTime.TryParse(text, CultureInfo.CurrentCulture, out var date)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, out date)
            ? date
            : fallback;
    }

    private static DateTime GetOrStoreDate(string key, DateTime first)
    {
        if (!Prefs.HasKey(key))
            SetDate(key, first);
        return GetDate(key, first);
    }

    private static DateTime SetDate(string key, DateTime date)
    {
        Prefs.SetString(key, date.ToString(CultureInfo.CurrentCulture));
        return date;
    }
}
