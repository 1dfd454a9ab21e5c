using System.Collections.Specialized;
using System.Security.Cryptography;
using System.Text;
using System.Web;
using Mellowbite.Engine;
using HttpObject = tovel.plina.io.HttpObject;

namespace Mellowbite.Testing;

/// <summary>A request in the protocol of the game's servers, checked and unscrambled as they would do it.</summary>
/// <param name="Hidden">The scrambled parameters, made readable.</param>
/// <param name="Plain">The parameters that travel in the clear.</param>
/// <param name="Body">What was posted, without its end mark; null for a GET.</param>
public sealed record ServiceCall(string Path, NameValueCollection Hidden, NameValueCollection Plain, byte[]? Body)
{
    /// <summary>The script's file name, such as "login.php".</summary>
    public string Script => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The hidden parameters in their order, as "name=value&amp;name=value".</summary>
    public string Query => string.Join('&', Hidden.AllKeys.Select(name => $"{name}={Hidden[name]}"));

    public string? this[string name] => Hidden[name] ?? Plain[name];

    /// <exception cref="InvalidDataException">The end mark is missing, or a digest does not match.</exception>
    public static ServiceCall Read(ServerRequest request)
    {
        if (request.Method == "GET") return Read(request.Path, request.Query, null);
        if (!request.Body.AsSpan().EndsWith(HttpObject.PostMark)) throw new InvalidDataException("No end mark.");
        return Read(request.Path, request.Query, request.Body[..^HttpObject.PostMark.Length]);
    }

    /// <summary>Reads a request that was not sent by itself, such as one inside a batch.</summary>
    public static ServiceCall Read(string url, byte[]? body) =>
        Read(new Uri(url).AbsolutePath, url.Split('?')[1], body);

    static ServiceCall Read(string path, string query, byte[]? body)
    {
        NameValueCollection plain = HttpUtility.ParseQueryString(query);
        if (plain["_1"] is not { } scrambled) return new ServiceCall(path, [], plain, body);

        if (plain["_2"] != Digest(Encoding.UTF8.GetBytes(scrambled))) throw new InvalidDataException("Wrong _2.");
        if (plain["_3"] != Digest(body)) throw new InvalidDataException("Wrong _3.");
        string key = Settings.Current.QueryKey;
        byte[] hidden = [.. Convert.FromBase64String(scrambled).Select((b, i) => (byte)(b ^ key[i % key.Length]))];
        return new ServiceCall(path, HttpUtility.ParseQueryString(Encoding.UTF8.GetString(hidden)), plain, body);
    }

    static string? Digest(byte[]? data) => data is null ? null : Convert.ToHexStringLower(MD5.HashData(data));
}
