namespace Orlavine.Engine;

/// <summary>What one line of a play script does.</summary>
public enum ScriptVerb { Click, Open, Type, Key, Hover, Locate, Wait, Screenshot, Names, Quit }

/// <summary>
/// One parsed line of a play script. <see cref="Target"/> is the widget name or path (click, open,
/// type, hover, locate) or the file (screenshot); <see cref="Text"/> the text to type.
/// </summary>
public sealed record ScriptCommand(int Line, ScriptVerb Verb, string Target = "", string Text = "", double Seconds = 0, Key Key = default);

/// <summary>A script that cannot run: the text names the line and the reason ("line 3: ...").</summary>
public sealed class ScriptException(string message) : Exception(message);
