using System.Text;
using Settings = Mellowbite.Engine.Settings;

namespace tovel.plina.system;

// The scripts that serve all of the maker's games: their line-up, and the exchange of language packs.
public abstract partial class TovelBase
{
    const string LineupScript = "com/cgi/lineup.php", LangPackScript = "com/cgi/langpack.php";

    /// <summary>With a final slash; null until it is chosen, and empty when none is set.</summary>
    public string COMMON_SERVER;

    public static string COM_PUB => AsFolder(Settings.Current.CommonServer);

    public static string COM_DEV => AsFolder(Settings.Current.DevelopmentCommonServer);

    public string GetCommonServer() => COMMON_SERVER ??= IsDevelopmentBuild ? COM_DEV : COM_PUB;

    /// <returns>Null when there is nothing newer, or when the line-up may not be updated.</returns>
    public byte[][] ConnectLineupList(string time) =>
        IsUpdateLineup && ConnectLineup("list", MakeQuery("time", time)) is { Length: > 0 } parts ? parts : null;

    public byte[][] ConnectLineupImage(string files) => ConnectLineup("img", MakeQuery("files", files));

    /// <summary>Whether the server wants this pack uploaded.</summary>
    public bool ConnectLangPackCheck(string file, int ver, int hash) =>
        NumberOf(Connect(LangPackRequest("check", file, ver, hash))) == 1;

    public void ConnectLangPackSet(string file, int ver, int hash, string data) =>
        Connect(LangPackRequest("set", file, ver, hash), Encoding.UTF8.GetBytes(data));

    public byte[][] ConnectLangPackLib() => ConnectLangPackLib(null, JLocale.GetDefault().ToString());

    public byte[][] ConnectLangPackLib(string fromLang, string toLang) => Connect(
        CommonRequest(LangPackScript, "lib") + MakeQuery("from", fromLang) + MakeQuery("lang", toLang), split: true);

    /// <summary>Opens the page of an uploaded pack, and of its copy if there is one, in the browser.</summary>
    public void ConnectLangPackWeb(string file, string copyFile)
    {
        string query = "?file=" + file + (copyFile == null ? "" : "&file2=" + copyFile);
        Canvas.OpenBrowser(ScriptOn(GetCommonServer(), LangPackScript) + query.Replace(" ", "").Replace("\u3000", ""));
    }

    byte[][] ConnectLineup(string mode, string parameters) =>
        Connect(CommonRequest(LineupScript, mode) + parameters, null, split: true, autoLogin: false);

    string LangPackRequest(string mode, string file, int ver, int hash) =>
        CommonRequest(LangPackScript, mode) + MakeQuery("file", file) + MakeQuery("ver", ver) + MakeQuery("hash", hash);

    string CommonRequest(string script, string mode) => ScriptOn(GetCommonServer(), script) + MakeQuery("mode", mode);
}
