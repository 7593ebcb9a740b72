using System.Text;

namespace IdleTycoon.Release.Tests;

/// <summary>Reads a desktop entry's values as a desktop does, to check what the install wrote.</summary>
internal static class DesktopExec
{
    /// <summary>A string value with the entry's escapes (\\, \s, \n, \t, \r) undone.</summary>
    public static string Unescape(string value)
    {
        var text = new StringBuilder();
        for (var i = 0; i < value.Length; i++)
        {
            if (value[i] == '\\' && i + 1 < value.Length)
            {
                i++;
                text.Append(value[i] switch { 's' => ' ', 'n' => '\n', 't' => '\t', 'r' => '\r', var other => other });
            }
            else
            {
                text.Append(value[i]);
            }
        }

        return text.ToString();
    }

    /// <summary>The program an Exec value runs: its first argument, unquoted as the entry's rules say.</summary>
    public static string Program(string exec)
    {
        var command = Unescape(exec);
        var program = new StringBuilder();
        var quoted = false;
        for (var i = 0; i < command.Length; i++)
        {
            var c = command[i];
            if (c == '"')
            {
                quoted = !quoted;
            }
            else if (quoted && c == '\\' && i + 1 < command.Length)
            {
                program.Append(command[++i]);
            }
            else if (c == '%' && i + 1 < command.Length && command[i + 1] == '%')
            {
                program.Append('%');
                i++;
            }
            else if (!quoted && c == ' ')
            {
                break;
            }
            else
            {
                program.Append(c);
            }
        }

        return program.ToString();
    }
}
