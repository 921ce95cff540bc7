/*
 * Turns script text into the ScriptCommand list that ScriptRunner.Load stores and later plays. The
 * text overload splits into lines and calls the line overload, which hands each kept line to
 * ParseLine; that takes the first word as the verb and checks the rest by that verb's rule. The
 * first bad line throws a ScriptException, so a caller gets the whole list or none of it. Only the
 * form of a line is checked: whether a named widget exists shows when the command runs.
 */
using System.Globalization;

namespace Orlavine.Engine;

/// <summary>
/// Reads a play script, one command a line. Blank lines and lines starting with '#' are skipped. Every
/// line is checked before anything runs, so a typo on line 40 does not waste a 39-line session.
/// </summary>
public static class ScriptParser
{
    public static IReadOnlyList<ScriptCommand> Parse(IEnumerable<string> lines)
    {
        var commands = new List<ScriptCommand>();
        int number = 0;
        foreach (var raw in lines)
        {
            // Counted before the skip below, so a number in an error matches the script's own line
            // even after blanks and comments.
            number++;
            string line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            commands.Add(ParseLine(number, line));
        }
        return commands;
    }

    public static IReadOnlyList<ScriptCommand> Parse(string text) =>
        Parse(text.Replace("\r\n", "\n").Split('\n'));

    private static ScriptCommand ParseLine(int number, string line)
    {
        int space = line.IndexOfAny([' ', '\t']);
        string verb = space < 0 ? line : line[..space];
        string rest = space < 0 ? "" : line[(space + 1)..].Trim();
        // Builds the exception without throwing it; the helpers receive it as a delegate and so
        // report the right line number.
        ScriptException Fail(string reason) => new($"line {number}: {reason}");

        switch (verb.ToLowerInvariant())
        {
            case "click":
                return new ScriptCommand(number, ScriptVerb.Click, Target: Name(rest, "click", "a widget name", Fail));
            case "open":
                return new ScriptCommand(number, ScriptVerb.Open, Target: Name(rest, "open", "a menu name", Fail));
            case "hover":
                return new ScriptCommand(number, ScriptVerb.Hover, Target: Name(rest, "hover", "a widget name", Fail));
            case "locate":
                return new ScriptCommand(number, ScriptVerb.Locate, Target: Name(rest, "locate", "a widget name", Fail));
            case "type":
            {
                if (rest.Length == 0) throw Fail("type needs a field name and the text to type");
                int gap = rest.IndexOfAny([' ', '\t']);
                // The text is the rest of the line as written, so it may hold spaces.
                string name = gap < 0 ? rest : rest[..gap];
                // Drops one separator only: "type Name  Bob" with two spaces gives " Bob". Without
                // a gap the text is empty, which is allowed.
                string text = gap < 0 ? "" : rest[(gap + 1)..];
                return new ScriptCommand(number, ScriptVerb.Type, Target: name, Text: text);
            }
            case "key":
            {
                string name = OneWord(rest, "key", "a key name", Fail);
                // Enum.TryParse would read a bare digit as a numeric value, so "key 5" is looked
                // up by the name "Digit5".
                if (name.Length == 1 && char.IsAsciiDigit(name[0])) name = "Digit" + name;
                // TryParse also accepts numbers, so "12" could pass as whichever key has that
                // value; the int test refuses it.
                if (!Enum.TryParse(name, ignoreCase: true, out Key key) || !Enum.IsDefined(key) || int.TryParse(name, out _))
                    throw Fail($"unknown key \"{name}\" (known: {string.Join(", ", Enum.GetNames<Key>())})");
                return new ScriptCommand(number, ScriptVerb.Key, Key: key);
            }
            case "wait":
            {
                string value = OneWord(rest, "wait", "a number of seconds", Fail);
                // "NaN" and "Infinity" parse as doubles, and NaN < 0 is false, so the finite test
                // is needed: an infinite wait would never reach its deadline. The invariant
                // culture reads "0.5" alike on every machine.
                if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds)
                    || !double.IsFinite(seconds) || seconds < 0)
                    throw Fail($"wait needs a number of seconds of at least 0, not \"{value}\"");
                return new ScriptCommand(number, ScriptVerb.Wait, Seconds: seconds);
            }
            case "screenshot":
                if (rest.Length == 0) throw Fail("screenshot needs a file name");
                return new ScriptCommand(number, ScriptVerb.Screenshot, Target: rest);
            case "names":
                if (rest.Length > 0) throw Fail("names takes nothing after it");
                return new ScriptCommand(number, ScriptVerb.Names);
            case "quit":
                if (rest.Length > 0) throw Fail("quit takes nothing after it");
                return new ScriptCommand(number, ScriptVerb.Quit);
            default:
                throw Fail($"unknown command \"{verb}\" (known: click, open, type, key, hover, locate, wait, screenshot, names, quit)");
        }
    }

    /// <summary>A widget or menu name is the rest of the line: catalogue names hold spaces ("High School").</summary>
    private static string Name(string rest, string verb, string what, Func<string, ScriptException> fail) =>
        rest.Length == 0 ? throw fail($"{verb} needs {what}") : rest;

    private static string OneWord(string rest, string verb, string what, Func<string, ScriptException> fail)
    {
        if (rest.Length == 0) throw fail($"{verb} needs {what}");
        // The rest is already trimmed, so a space or tab here means a second word.
        if (rest.IndexOfAny([' ', '\t']) >= 0) throw fail($"{verb} takes one word, {what}, not \"{rest}\"");
        return rest;
    }
}
