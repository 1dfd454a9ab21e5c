using System.Text.RegularExpressions;

namespace Mellowbite.Device;

/// <summary>Writes a list as the one string in which it goes back to the framework.</summary>
static partial class TransferString
{
    /// <summary>Each item is quoted and escaped; a null one is left blank.</summary>
    public static string Of(params IEnumerable<string?> items) =>
        string.Join(',', items.Select(item => item is null ? "" : $"\"{Special().Replace(item, @"\$0")}\""));

    [GeneratedRegex(@"[,&@\\]")]
    private static partial Regex Special();
}
