using System.Text;

namespace tovel.plina.ui;

/// <summary>Splits the text that the application was launched with.</summary>
static class LaunchArguments
{
    /// <summary>Splits at spaces, ideographic ones too; what stands in double quotes is one argument.</summary>
    public static string[] Split(string text)
    {
        var arguments = new List<string>();
        var current = new StringBuilder();
        bool quoted = false;
        foreach (char c in text ?? "")
        {
            if (c == '"')
            {
                EndArgument(keepBlank: quoted);
                quoted = !quoted;
            }
            else if (!quoted && c is ' ' or '\u3000')
            {
                EndArgument(keepBlank: false);
            }
            else
            {
                current.Append(c);
            }
        }
        EndArgument(keepBlank: false);
        return [.. arguments];

        void EndArgument(bool keepBlank)
        {
            string argument = current.ToString();
            if (keepBlank || !string.IsNullOrWhiteSpace(argument)) arguments.Add(argument);
            current.Clear();
        }
    }
}
