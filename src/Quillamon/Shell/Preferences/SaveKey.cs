using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillamon.Shell;

/// <summary>What restoring a cloud snapshot does to a saved value.</summary>
public enum OnRestore
{
    /// <summary>The snapshot's value is written.</summary>
    Written,

    /// <summary>The value returns to its default.</summary>
    Reset,

    /// <summary>Today's value outlives the restore.</summary>
    Kept,
}

/// <summary>
/// One row of the save's table (<see cref="SaveKeys"/>): the key, the kind of value, its default, whether the cloud's
/// snapshot carries it and what a restore does to it. Nothing is cached: each read goes to the store.
/// </summary>
public abstract class SaveKey(string name, bool inCloud, OnRestore? onRestore)
{
    public string Name => name;

    public bool InCloud => inCloud;

    /// <summary>A key the snapshot carries is written by a restore, and one it doesn't returns to its default, unless the row says otherwise.</summary>
    public OnRestore OnRestore => onRestore ?? (inCloud ? OnRestore.Written : OnRestore.Reset);

    /// <summary>The default as it reads in a table: a number, a flag, a text or a date.</summary>
    public abstract object DefaultValue { get; }

    public bool IsStored => Prefs.HasKey(Name);

    /// <summary>Two rows are one key when they have one name, as two reads of a family's member do.</summary>
    public override bool Equals(object? obj) => obj is SaveKey other && other.Name == Name;

    public override int GetHashCode() => Name.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => Name;
}

public sealed class IntKey(string name, int fallback, bool inCloud, OnRestore? onRestore = null) : SaveKey(name, inCloud, onRestore)
{
    public int Default => fallback;

    public override object DefaultValue => fallback;

    public int Get() => Prefs.GetInt(Name, fallback);

    public void Set(int value) => Prefs.SetInt(Name, value);
}

/// <summary>A yes or no, stored as 1 or 0. The snapshot carries the number as stored.</summary>
public sealed class FlagKey(string name, bool fallback, bool inCloud) : SaveKey(name, inCloud, null)
{
    public bool Default => fallback;

    public override object DefaultValue => fallback;

    public bool Get() => Prefs.GetInt(Name, fallback ? 1 : 0) == 1;

    public void Set(bool value = true) => Prefs.SetInt(Name, value ? 1 : 0);

    /// <summary>The number as stored, which the snapshot carries.</summary>
    public int Stored => Prefs.GetInt(Name, fallback ? 1 : 0);

    public void Store(int number) => Prefs.SetInt(Name, number);
}

public sealed class FloatKey(string name, bool inCloud) : SaveKey(name, inCloud, null)
{
    public override object DefaultValue => 0f;

    public float Get() => Prefs.GetFloat(Name);

    public void Set(float value) => Prefs.SetFloat(Name, value);
}

public sealed class TextKey(string name, string fallback, bool inCloud) : SaveKey(name, inCloud, null)
{
    public string Default => fallback;

    public override object DefaultValue => fallback;

    public string Get() => Prefs.GetString(Name, fallback);

    public void Set(string value) => Prefs.SetString(Name, value);
}

/// <summary>
/// A moment, stored as text in the device's culture, which may have changed since it was written. With
/// <paramref name="storesDefault"/>, the first read stores the default, so that a default read from the clock stays put.
/// </summary>
public sealed class DateKey(string name, Func<DateTime> fallback, bool storesDefault, bool inCloud, OnRestore? onRestore = null)
    : SaveKey(name, inCloud, onRestore)
{
    public DateTime Default => fallback();

    public override object DefaultValue => fallback();

    public DateTime Get()
    {
        if (storesDefault && !IsStored)
            Set(fallback());
        var text = Prefs.GetString(Name);
        return DateTime.TryParse(text, CultureInfo.CurrentCulture, out var date)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, out date)
            ? date
            : fallback();
    }

    public DateTime Set(DateTime date)
    {
        Prefs.SetString(Name, date.ToString(CultureInfo.CurrentCulture));
        return date;
    }
}

/// <summary>A row that stands for one key per id, as "Item_{N}" does for every item. Its holes are filled in order.</summary>
public sealed class KeyFamily<TKey>(string pattern, Func<string, object[], TKey> make) : ISaveKeyFamily
    where TKey : SaveKey
{
    public string Pattern => pattern;

    public SaveKey Row => make(Pattern, []);

    public TKey this[params object[] ids] => make(Fill(ids), ids);

    /// <summary>The member with this name, or null. A hole holds a number, or a mode where it is named MODE.</summary>
    public SaveKey? Find(string name)
    {
        var match = Matcher.Match(name);
        if (!match.Success)
            return null;
        object[] ids = [.. Holes.Select((hole, i) => hole == "MODE" ? Enum.Parse<GameMode>(match.Groups[i + 1].Value)
            : (object)int.Parse(match.Groups[i + 1].Value, CultureInfo.InvariantCulture))];
        return this[ids];
    }

    private string[] Holes => [.. Regex.Matches(pattern, "{([A-Z]+)}").Select(hole => hole.Groups[1].Value)];

    private Regex Matcher => field ??= new Regex(
        "^" + Regex.Replace(Regex.Escape(pattern), @"\\{([A-Z]+)}", hole => hole.Groups[1].Value == "MODE"
            ? $"({string.Join('|', Enum.GetNames<GameMode>())})"
            : "(-?[0-9]+)") + "$");

    private string Fill(object[] ids)
    {
        var name = pattern;
        foreach (var id in ids)
        {
            var (open, close) = (name.IndexOf('{'), name.IndexOf('}'));
            name = string.Concat(name.AsSpan(0, open), Convert.ToString(id, CultureInfo.InvariantCulture), name.AsSpan(close + 1));
        }

        return name;
    }
}

/// <summary>What the table's checks read of a family, whatever its kind of key.</summary>
public interface ISaveKeyFamily
{
    /// <summary>The name with its holes, such as "TotalStar_{LEVEL}_{MODE}".</summary>
    string Pattern { get; }

    /// <summary>The family's kind, default and cloud columns, with the pattern as its name.</summary>
    SaveKey Row { get; }

    /// <summary>The member with this name, or null.</summary>
    SaveKey? Find(string name);
}
