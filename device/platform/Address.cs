namespace Mellowbite.Device;

/// <summary>The address of a web page or the path of a file.</summary>
sealed record Address(string Text)
{
    public static Address Parse(string text) => new(text);

    public static Address GetUriForFile(Activity context, string authority, Address file) => file;
}
