namespace tovel.plina.util;

/// <summary>
/// What a player is told of a pack that the game won't take. The game's own tables translate these texts, as they do
/// the game's, so the player reads them in the game's language.
/// </summary>
public static class PackRefusals
{
    public const string NotAPack = "このファイルは言語パックではありません。ゲームのテキストをひとつも訳していません。";

    /// <summary>The detail is the text's number as the pack writes it.</summary>
    public const string UnknownText = "言語パックのテキスト<0>は、このゲームにありません。別のバージョン用のパックかもしれません。";

    /// <summary>The details are the text's number and what stands between the formula's parentheses.</summary>
    public const string BadFormula = "言語パックのテキスト<0>の式 MID(<1>) は計算できません。開始位置と長さを確かめてください。";

    /// <summary>The detail is the pack's line, counted from 1.</summary>
    public const string LoneQuote = "言語パックの<0>行目に、対になっていない引用符があります。";

    /// <summary>The detail is the text's number: the game's tables are cut at tabs.</summary>
    public const string TabInText = "言語パックのテキスト<0>にはタブを入れられません。";

    /// <summary>The details are the text's number and the character that separates the lines of its file.</summary>
    public const string SeparatorInText = "言語パックのテキスト<0>には「<1>」を入れられません。";

    /// <summary>The details are the text's number, its lines in the pack and its pieces in the game.</summary>
    public const string LinesOfText = "言語パックのテキスト<0>は<1>行ですが、ゲームのテキストは<2>行です。";

    /// <summary>The details are the text's number and the file of the game's tables that can't be read with it.</summary>
    public const string UnreadableTable = "言語パックのテキスト<0>があると、ゲームは<1>を読めません。";

    /// <summary>The detail is the text's number: the game can't lay it out or draw it.</summary>
    public const string UndrawableText = "言語パックのテキスト<0>は、画面に表示できません。";

    /// <summary>The detail is the name of the file that keeps the pack.</summary>
    public const string FolderForFile = "言語パックのファイル<0>が、ファイルではなくフォルダーになっています。";

    /// <summary>The detail is the name of the file that keeps the pack.</summary>
    public const string NotAPlainFile = "言語パックのファイル<0>は、ふつうのファイルではなく、パイプやデバイスなどです。";

    /// <summary>The details are the text's number and the most characters that a text may have.</summary>
    public const string TooLongText = "言語パックのテキスト<0>は長すぎます。<1>文字以内にしてください。";

    /// <summary>The detail is the name of the file that keeps the pack, which the system failed to read.</summary>
    public const string ReadError = "言語パックのファイル<0>は、読み込みエラーのため読めません。";

    /// <summary>The detail is the name of the file that keeps the pack.</summary>
    public const string NotPermitted = "このアカウントには、言語パックのファイル<0>を読む権限がありません。";

    /// <summary>The details are the name of the file that keeps the pack and the most that is read of it, in MB.</summary>
    public const string TooLarge = "言語パックのファイル<0>は<1>MBを超えていて、大きすぎます。";

    /// <summary>Put before the refusal of the kept pack, when a start has set it aside.</summary>
    public const string SetAsideAtStart = "言語パックを使わずに起動しました。";
}
