using System.Diagnostics.CodeAnalysis;
using SDL;

namespace Mellowbite.Engine;

/// <summary>Opens web pages in the user's browser.</summary>
public static class Links
{
    internal static Func<string, bool> Browser { get; set; } = url => SDL3.SDL_OpenURL(url);

    /// <summary>False, and nothing is opened, unless the address is an absolute http or https one.</summary>
    public static bool Open(string? url) => TryParseWebAddress(url, out var address) && Browser(address.AbsoluteUri);

    internal static bool TryParseWebAddress(string? url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && address is { Scheme: "http" or "https", Host.Length: > 0 };
}
