/*
 * Reads steps line by line, splits each into words and matches them against the list patterns in
 * Do, which call the driver. The steps share that one driver, so their order matters: set needs a
 * game that is not running, and click needs one that is. What get, texts and controls find goes to
 * the output writer. The first step that fails ends the run.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace TinCan.Drive.Commands;

/// <summary>Runs a text of one step a line on a driver. Blank lines and lines that start with "#" are passed over.</summary>
public sealed partial class Script(Driver driver, TextWriter output)
{
    /// <summary>Runs every step, or throws with the line that failed and why.</summary>
    public void Run(TextReader steps)
    {
        // Skipped lines are counted too, so the number in an error is the line's place in the
        // script.
        for (int number = 1; steps.ReadLine() is { } line; number++)
        {
            if (line.Trim() is "" or ['#', ..]) continue;
            try
            {
                // Only the start is trimmed, because spaces at the end may belong to a text value
                // or to typed text.
                Do(line.TrimStart());
            }
            catch (Exception error)
            {
                // These come from a wrong script or its surroundings, so their message is enough;
                // anything else is reported with its stack trace.
                bool expected = error is DriveException or FormatException or OverflowException or SaveInUseException
                    or IOException or UnauthorizedAccessException;
                throw new DriveException($"line {number}: {line}\n{(expected ? error.Message : error.ToString())}");
            }
        }
    }

    /// <summary>
    /// float.Parse accepts "NaN" and turns "1e99" into infinity, so the result is checked to be
    /// finite before it reaches the driver.
    /// </summary>
    static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture) is var number && float.IsFinite(number)
        ? number
        : throw new DriveException($"{word} is not a number.");

    static float Seconds(string word) =>
        Number(word) is >= 0 and var seconds ? seconds : throw new DriveException("Time only runs forwards.");

    /// <summary>
    /// No word means once. NumberStyles.None allows digits only, so "-1" and "+2" throw a
    /// FormatException, while "0" does the step no times.
    /// </summary>
    static int Count(string[] rest) =>
        rest is [var count] ? int.Parse(count, NumberStyles.None, CultureInfo.InvariantCulture) : 1;

    static Key KeyNamed(string name) =>
        KeyNames.TryParse(name, out var key) ? key : throw new DriveException($"{name} is not a key, such as pageup, a, 7 or ;.");

    static KeyValueStore Store(SaveFile saves, string name) => name == "game" ? saves.Game : saves.Settings;

    /// <summary>
    /// The type word picks the setter, and numbers are parsed by the invariant culture, so a script
    /// reads alike on every machine.
    /// </summary>
    static void Set(KeyValueStore store, string type, string key, string value)
    {
        switch (type)
        {
            case "int": store.SetInt(key, int.Parse(value, CultureInfo.InvariantCulture)); break;
            case "float": store.SetFloat(key, float.Parse(value, CultureInfo.InvariantCulture)); break;
            case "double": store.SetDouble(key, double.Parse(value, CultureInfo.InvariantCulture)); break;
            case "bool": store.SetBool(key, bool.Parse(value)); break;
            case "text": store.SetText(key, value); break;
            default: throw new DriveException($"{type} is not int, float, double, bool or text.");
        }
    }

    /// <summary>
    /// Prints the name, the top left corner converted to pixels, and the size as WorldBounds gives
    /// it, without that conversion.
    /// </summary>
    static string Describe(Control control)
    {
        var box = control.WorldBounds;
        var corner = Canvas.ToPixel(new(box.Left, box.Top));
        return FormattableString.Invariant($"{control.Name} {corner.X:0} {corner.Y:0} {box.Size.X:0} {box.Size.Y:0}");
    }

    void Do(string line)
    {
        var words = Word().Matches(line);
        // Cuts from the line itself instead of joining words, which keeps inner spacing: in "set
        // game text title A  B", Rest(4) is "A  B" with both spaces. It is empty when there are
        // too few words.
        string Rest(int from) => from < words.Count ? line[words[from].Index..] : "";

        switch (words.Select(word => word.Value).ToArray())
        {
            case ["set", ("game" or "settings") and var store, var type, var key, ..]:
                driver.Prepare(saves => Set(Store(saves, store), type, key, Rest(4)));
                break;
            case ["get", ("game" or "settings") and var store, var key]:
                // Reads a copy of the files on disk, so a value that the running game has not yet
                // written does not show.
                output.WriteLine($"{key}={driver.OnDisk(saves => Store(saves, store).Describe(key))}");
                break;
            case ["clock", var day, var time]:
                driver.SetClock(DateTime.ParseExact($"{day} {time}", "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
                break;
            case ["launch"]: driver.Launch(); break;
            case ["close"]: driver.Close(); break;
            case ["kill"]: driver.Kill(); break;
            case ["wait", var seconds]: driver.Wait(Seconds(seconds)); break;
            // The slice takes zero or one word more; "click Name 2 3" matches no case and falls to
            // the default.
            case ["click", var name, .. { Length: < 2 } count]: driver.Click(name, Count(count)); break;
            case ["hold", var name, var seconds]: driver.Hold(name, Seconds(seconds)); break;
            case ["tap", var x, var y, .. { Length: < 2 } count]: driver.Tap(Number(x), Number(y), Count(count)); break;
            case ["drag", var x, var y, var toX, var toY]: driver.Drag(Number(x), Number(y), Number(toX), Number(toY)); break;
            case ["scroll", var x, var y, var steps]: driver.Scroll(Number(x), Number(y), Number(steps)); break;
            case ["key", var key, .. { Length: < 2 } count]: driver.Key(KeyNamed(key), Count(count)); break;
            case ["press", var key, var seconds]: driver.Press(KeyNamed(key), Seconds(seconds)); break;
            case ["focus", ("on" or "off") and var state]: driver.Focus(state == "on"); break;
            case ["type", _, ..]: driver.Type(Rest(1)); break;
            // Line breaks within a text become spaces, so that each text takes one line of output.
            case ["texts"]: driver.Texts().ForEach(text => output.WriteLine(text.ReplaceLineEndings(" "))); break;
            case ["controls"]: driver.Controls().ForEach(control => output.WriteLine(Describe(control))); break;
            case ["shot", _, ..]: driver.Shot(Rest(1).TrimEnd()); break;
            default: throw new DriveException("There is no such step, or its arguments are wrong.");
        }
    }

    /// <summary>
    /// The quoted form is tried first and keeps its quotes, by which the driver tells a caption
    /// from a name: click "New game" 2 gives three words. A quote that is never closed falls to the
    /// second form and splits at spaces.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
