/*
 * Returns a new string with the text between an opening and a closing tag, leaving the message
 * itself unchanged. Calls can be chained, and the last one called ends up outermost. Braces in the
 * message are harmless, since it is passed as an argument and not as the format.
 */
using System.Globalization;

namespace Quillmere.Game.Screens;

/// <summary>Wraps log text in rich-text tags so a line stands out when we read the log.</summary>
public static class StringLoggingExtensions
{
    public static string Colored(this string message, Colors color) =>
        string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", color, message);

    public static string Colored(this string message, string colorCode) =>
        string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", colorCode, message);

    public static string Sized(this string message, int size) =>
        string.Format(CultureInfo.InvariantCulture, "<size={0}>{1}</size>", size, message);

    public static string Bold(this string message) => string.Format(CultureInfo.InvariantCulture, "<b>{0}</b>", message);

    public static string Italics(this string message) => string.Format(CultureInfo.InvariantCulture, "<i>{0}</i>", message);
}
