namespace Mellowbite.Testing;

/// <summary>A request as the <see cref="LoopbackServer"/> received it.</summary>
/// <param name="Query">What follows the "?", still URL-encoded.</param>
public sealed record ServerRequest(
    string Method, string Path, string Query, IReadOnlyDictionary<string, string> Headers, byte[] Body);
