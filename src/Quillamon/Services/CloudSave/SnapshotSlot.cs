using System.Globalization;
using System.Text.Json;

namespace Quillamon.Services;

/// <summary>One position of the snapshot's list of single values.</summary>
/// <param name="Take">Reads the value from the store.</param>
/// <param name="Missing">What a snapshot that ends before this position restores.</param>
/// <param name="Accept">Gives the step that writes a value back, or null when the value is of the wrong kind.</param>
internal sealed record SnapshotSlot(Func<object> Take, Func<object> Missing, Func<JsonElement, Action?> Accept)
{
    private const string DateFormat = "MM/dd/yyyy HH:mm:ss";

    public static SnapshotSlot Reserved { get; } = new(() => 0, () => 0, _ => () => { });

    public static SnapshotSlot Number(Func<int> get, Action<int> set, int missing = 0) => new(
        () => get(),
        () => missing,
        value => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? () => set(number) : null);

    /// <summary>A number of the save's table; a short snapshot restores its default.</summary>
    public static SnapshotSlot Of(IntKey key) => Number(key.Get, key.Set, key.Default);

    /// <summary>A flag as stored, which is a number.</summary>
    public static SnapshotSlot Of(FlagKey key) => Number(() => key.Stored, key.Store, key.Default ? 1 : 0);

    public static SnapshotSlot Of(TextKey key) => Text(key.Get, key.Set, key.Default);

    public static SnapshotSlot Of(DateKey key) => Date(key.Get, time => key.Set(time), () => key.Default);

    public static SnapshotSlot Text(Func<string> get, Action<string> set, string missing) => new(
        get,
        () => missing,
        value => value.ValueKind == JsonValueKind.String ? () => set(JsonText.TextOf(value)) : null);

    public static SnapshotSlot Date(Func<DateTime> get, Action<DateTime> set, Func<DateTime> missing) => new(
        () => TextOf(get()),
        () => TextOf(missing()),
        value => DateOf(JsonText.TextOf(value)) is { } date ? () => set(date) : null);

    private static string TextOf(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    private static DateTime? DateOf(string text) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;
}
