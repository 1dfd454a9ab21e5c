using System.Globalization;
using System.Text;

// Compiled into the executable as well, which says its lines from its own copy: the one that it must say where the
// engine itself is missing or damaged can't come from the engine.
#if START_LAYER
namespace Mellowbite.Desktop;
#else
namespace Mellowbite.Engine;
#endif

/// <summary>What a start that can't go on may say, each line or reason in it one entry of the table.</summary>
public enum StartLine
{
    CouldNotStart,
    GameStopped,
    FilesIncomplete,
    AssemblyMissing,
    AssemblyOfAnotherBuild,
    AssemblyUnreadable,
    DataMissing,
    DataUnreadable,
    DataForbidden,
    SettingsUnusable,
    SettingsFarTooLarge,
    SettingsTooLarge,
    SettingsBadLine,
    SettingsNotAFile,
    SettingsFolder,
    SettingsBadKey,
    NotAFile,
    IsAFolder,
    TooLarge,
    CutShort,
    NoDisplay,
    NoOpenGl,
    DriverUnknown,
    DriverUnknownBoth,
    DriverFailed,
    DriverFailedBoth,
    DriverBlind,
    DriverBlindBoth,
    SavesFolderNotMade,
    CannotSave,
    MayNotWrite,
    DiskFull,
    QuotaUsedUp,
    DiskReadOnly,
    DiskFailed,
    FileInTheWay,
    AnotherCopy,
    AnotherCopyStarting,
    LockInTheWay,
    LockNotOpenable,
    LinkLoops,
    LinkNowhere,
    CannotMove,
    FolderForFile,
    HeldElsewhere,
    NoRoom,
    NotKeptByDisk,
    CannotLookAt,
    PreferencesNotSaved,
    SystemSaveDamaged,
    SystemSaveUnreadable,
}

/// <summary>
/// The lines that a start says when it can't go on, in the game's two languages. They are said before the game's data
/// is read, and often because it can't be, so they live here in the code and need nothing else.
/// </summary>
public static class StartLines
{
    /// <summary>
    /// Whether the lines are said in Japanese: as the game, they follow the culture that the start takes from the
    /// locale, and are English in every other.
    /// </summary>
    public static bool InJapanese => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "ja";

    /// <summary>The line in the language of the start, with the names, numbers and reasons put in.</summary>
    /// <param name="parts">What {0}, {1} and so on stand for: paths, numbers, and reasons said by the system or by
    /// other entries.</param>
    public static string Say(StartLine line, params object?[] parts) => Say(line, InJapanese, parts);

    public static string Say(StartLine line, bool japanese, params object?[] parts)
    {
        var (english, inJapanese) = Text(line);
        return string.Format(CultureInfo.InvariantCulture, japanese ? inJapanese : english, parts);
    }

    /// <summary>
    /// A reason as a line puts it in: without the full stop at its end, which the line gives where it goes on.
    /// </summary>
    public static string Reason(string said) => said.ReplaceLineEndings(" ").TrimEnd().TrimEnd('.', '。');

    /// <summary>
    /// The message in one line: each line break, any other control character, and each mark that turns the direction
    /// of the text after it, becomes a space. A name that brings one, as a folder's may, would otherwise show the rest
    /// of the line in another order than it has.
    /// </summary>
    public static string OneLine(string message)
    {
        var line = new StringBuilder(message.Length);
        foreach (var c in message.ReplaceLineEndings(" ")) line.Append(char.IsControl(c) || TurnsDirection(c) ? ' ' : c);
        return line.ToString().Trim();
    }

    /// <summary>The marks of direction: the Arabic letter mark, the two of left and right, embeddings, overrides and
    /// isolates, and the ends of them.</summary>
    static bool TurnsDirection(char c) => c is '\u061c' or '\u200e' or '\u200f' or >= '\u202a' and <= '\u202e'
        or >= '\u2066' and <= '\u2069';

    /// <summary>Each line in English and in Japanese; {0}, {1} and so on are the parts that <see cref="Say"/> puts in.
    /// </summary>
    internal static (string English, string Japanese) Text(StartLine line) => line switch
    {
        StartLine.CouldNotStart => (
            "The game could not start: {0}. Mend that if you can and start it again, or report this message.",
            "ゲームを起動できませんでした（{0}）。直せるものなら直して起動し直すか、このメッセージを知らせてください。"),
        StartLine.GameStopped => (
            "The game stopped: {0}. Start it again, and if it stops again, report this message.",
            "ゲームが止まりました（{0}）。起動し直して、また止まるようならこのメッセージを知らせてください。"),
        StartLine.FilesIncomplete => (
            "The game's files are incomplete or damaged: {0}. Run \"dotnet build\" to make them again.",
            "ゲームのファイルが足りないか、壊れています（{0}）。「dotnet build」を実行して作り直してください。"),
        StartLine.AssemblyMissing => (
            "{0} is missing",
            "{0} がありません"),
        StartLine.AssemblyOfAnotherBuild => (
            "{0} is not of the same build as the others",
            "{0} がほかのファイルと同じビルドのものではありません"),
        StartLine.AssemblyUnreadable => (
            "{0} can't be read ({1})",
            "{0} が読めません：{1}"),
        StartLine.DataMissing => (
            "The game's data is missing: {0}. Run \"dotnet build\" to make it.",
            "ゲームのデータがありません（{0}）。「dotnet build」を実行して作ってください。"),
        StartLine.DataUnreadable => (
            "The game's data can't be read: {0}. Run \"dotnet build\" to make it.",
            "ゲームのデータが読めません（{0}）。「dotnet build」を実行して作り直してください。"),
        StartLine.DataForbidden => (
            "The game's data can't be read: {0} may not be read by this account. " +
            "Let this account read the game's files, and start again.",
            "ゲームのデータが読めません（{0} はこのアカウントでは読めません）。" +
            "このアカウントでゲームのファイルを読めるようにしてから、起動し直してください。"),

        StartLine.SettingsUnusable => (
            "{0} cannot be used: {1}. Correct it, or delete it for the defaults.",
            "{0} が使えません（{1}）。直すか、消せば初めの設定で始まります。"),
        StartLine.SettingsFarTooLarge => (
            "at {0} bytes it is far larger than the {1} bytes that a settings file may take",
            "{0}バイトあり、設定ファイルに使える{1}バイトをはるかに超えています"),
        StartLine.SettingsTooLarge => (
            "it is far larger than the {0} bytes that a settings file may take",
            "設定ファイルに使える{0}バイトをはるかに超えています"),
        StartLine.SettingsBadLine => (
            "line {0} is not a known setting in valid JSON",
            "{0}行目が、正しいJSONで書いた知っている設定ではありません"),
        StartLine.SettingsNotAFile => (
            "it is not a file but a device, a pipe or the like",
            "ファイルではなく、デバイスやパイプなどです"),
        StartLine.SettingsFolder => (
            "it is a folder, not a file",
            "ファイルではなくフォルダです"),
        StartLine.SettingsBadKey => (
            "{0} must be {1} ASCII characters",
            "{0} はASCIIの{1}文字にしてください"),

        StartLine.NotAFile => (
            "{0} is not a file but a device, a pipe or the like.",
            "{0} はファイルではなく、デバイスやパイプなどです。"),
        StartLine.IsAFolder => (
            "{0} is a folder, not a file.",
            "{0} はファイルではなくフォルダです。"),
        StartLine.TooLarge => (
            "{0} holds more than the {1} bytes that it may.",
            "{0} は使える{1}バイトを超えています。"),
        StartLine.CutShort => (
            "{0} is cut short or damaged.",
            "{0} は途中で切れているか、壊れています。"),

        StartLine.NoDisplay => (
            "There is no display to open a window on. Start the game from a desktop session.",
            "ウィンドウを開く画面がありません。デスクトップの画面から起動してください。"),
        StartLine.NoOpenGl => (
            "OpenGL 3.3 is not available ({0}). Install or update the graphics driver; " +
            "on Debian and Ubuntu the packages are libgl1, libegl1 and libgl1-mesa-dri.",
            "OpenGL 3.3 が使えません（{0}）。グラフィックドライバーを入れるか、新しくしてください。" +
            "Debian と Ubuntu では libgl1、libegl1、libgl1-mesa-dri のパッケージです。"),
        StartLine.DriverUnknown => (
            "There is no video driver \"{0}\", which {1} names; there are {2}. Unset {1}, or set it to one of those.",
            "{1} の指すビデオドライバー「{0}」はありません。あるのは {2} です。{1} を消すか、このどれかにしてください。"),
        StartLine.DriverUnknownBoth => (
            "There is no video driver \"{0}\", which {1} and {2} name; there are {3}. " +
            "Unset {1} and {2}, or set them to one of those.",
            "{1} と {2} の指すビデオドライバー「{0}」はありません。あるのは {3} です。" +
            "{1} と {2} を消すか、このどれかにしてください。"),
        StartLine.DriverFailed => (
            "The video driver \"{0}\" that {1} names cannot be started ({2}). " +
            "Start the game from a desktop session, or unset {1}.",
            "{1} の指すビデオドライバー「{0}」を起動できません（{2}）。" +
            "デスクトップの画面から起動するか、{1} を消してください。"),
        StartLine.DriverFailedBoth => (
            "The video driver \"{0}\" that {1} and {2} name cannot be started ({3}). " +
            "Start the game from a desktop session, or unset {1} and {2}.",
            "{1} と {2} の指すビデオドライバー「{0}」を起動できません（{3}）。" +
            "デスクトップの画面から起動するか、{1} と {2} を消してください。"),
        StartLine.DriverBlind => (
            "The video driver \"{0}\" that {1} names can't show a window. " +
            "Start the game from a desktop session, or unset {1}.",
            "{1} の指すビデオドライバー「{0}」ではウィンドウを出せません。" +
            "デスクトップの画面から起動するか、{1} を消してください。"),
        StartLine.DriverBlindBoth => (
            "The video driver \"{0}\" that {1} and {2} name can't show a window. " +
            "Start the game from a desktop session, or unset {1} and {2}.",
            "{1} と {2} の指すビデオドライバー「{0}」ではウィンドウを出せません。" +
            "デスクトップの画面から起動するか、{1} と {2} を消してください。"),

        StartLine.SavesFolderNotMade => (
            "The folder for saved games cannot be made ({0}). " +
            "Check that the folder is yours to write to and that the disk is not full.",
            "セーブデータのフォルダを作れません（{0}）。" +
            "そのフォルダに書き込めるか、ディスクがいっぱいでないかを確かめてください。"),
        StartLine.CannotSave => (
            "Games cannot be saved in {0}: {1}. " +
            "Check that the folder is yours to write to and that the disk is not full.",
            "{0} にゲームをセーブできません（{1}）。" +
            "そのフォルダに書き込めるか、ディスクがいっぱいでないかを確かめてください。"),
        StartLine.MayNotWrite => ("this account may not write there", "このアカウントでは書き込めません"),
        StartLine.DiskFull => ("the disk is full", "ディスクがいっぱいです"),
        StartLine.QuotaUsedUp => (
            "this account has used up its share of the disk", "このアカウントが使えるディスクの容量を使い切っています"),
        StartLine.DiskReadOnly => ("the disk is read-only", "ディスクが読み出し専用です"),
        StartLine.DiskFailed => ("the disk failed to read or write", "ディスクの読み書きに失敗しました"),
        StartLine.FileInTheWay => ("a file stands in its place", "その場所にファイルがあります"),
        StartLine.AnotherCopy => (
            "Another copy of the game is playing on {0}. Go on in that one, or close it and start again.",
            "別に起動したゲームが {0} で遊んでいます。そちらで続けるか、閉じてから起動し直してください。"),
        StartLine.AnotherCopyStarting => (
            "Another copy of the game is still starting on {0}. Give it a moment and go on in that one, " +
            "or close it and start again.",
            "別に起動したゲームが {0} でまだ起動しているところです。少し待ってそちらで続けるか、" +
            "閉じてから起動し直してください。"),
        StartLine.LockInTheWay => (
            "{0} The game keeps its lock in that place; remove what is there and start again.",
            "{0}ゲームはそこに鍵のファイルを置きます。そこにあるものをどけてから起動し直してください。"),
        StartLine.LockNotOpenable => (
            "{0} may not be opened by this account.",
            "{0} はこのアカウントでは開けません。"),
        StartLine.LinkLoops => (
            "{0} is a link that leads round to itself.",
            "{0} は自分に戻ってくるリンクです。"),
        StartLine.LinkNowhere => (
            "{0} is a link to {1}, which is not there.",
            "{0} は {1} へのリンクですが、その先には何もありません。"),

        StartLine.CannotMove => ("{0} can't be moved to {1}: {2}.", "{0} を {1} へ移せません（{2}）。"),
        StartLine.FolderForFile => ("A folder stands where the file {0} belongs.", "ファイル {0} の場所にフォルダがあります。"),
        StartLine.HeldElsewhere => (
            "Another copy of the game is playing on {0}.", "別に起動したゲームが {0} で遊んでいます。"),
        StartLine.NoRoom => ("There is no room for {0}.", "{0} を書く場所がディスクにありません。"),
        StartLine.NotKeptByDisk => ("{0} was not kept by the disk: {1}.", "{0} をディスクが保存できませんでした（{1}）。"),
        StartLine.CannotLookAt => ("{0} can't be looked at: {1}.", "{0} を調べられません（{1}）。"),
        StartLine.PreferencesNotSaved => ("The preferences are not saved: {0}.", "設定を保存できませんでした（{0}）。"),

        StartLine.SystemSaveDamaged => (
            "The settings and high scores are damaged, and can't be set aside to keep them: {0}. " +
            "Move that file away yourself, and start again.",
            "設定とハイスコアが壊れていて、残しておくためによけることもできません（{0}）。" +
            "そのファイルを自分でよそへ移してから、起動し直してください。"),
        StartLine.SystemSaveUnreadable => (
            "The settings and high scores can't be read, nor set aside to keep them: {0}. " +
            "Let this account read that file, or move it away yourself, and start again.",
            "設定とハイスコアが読めず、残しておくためによけることもできません（{0}）。" +
            "このアカウントで読めるようにするか、自分でよそへ移してから、起動し直してください。"),

        _ => throw new ArgumentOutOfRangeException(nameof(line), line, null),
    };
}
