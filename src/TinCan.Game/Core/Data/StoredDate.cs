using System.Globalization;

namespace TinCan.Game.Core.Data;

/// <summary>Local dates kept as text in a store. A text that is not a date reads as absent.</summary>
public static class StoredDate
{
    /// <summary>The month-first form of the rich visitor's and the town clock's dates; all others are year-first.</summary>
    public const string GeneralFormat = "MM/dd/yyyy HH:mm:ss";

    public static string Format(DateTime date, string format = Util.TIME_FORMAT) =>
        date.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Reads either form, with "." taken for "/".</summary>
    public static DateTime? Parse(string text) =>
        DateTime.TryParse(text.Replace('.', '/'), CultureInfo.InvariantCulture, out var date) ? date : null;

    public static DateTime? GetDate(this KeyValueStore store, string key) => Parse(store.GetText(key));

    public static void SetDate(this KeyValueStore store, string key, DateTime date, string format = Util.TIME_FORMAT) =>
        store.SetText(key, Format(date, format));
}
