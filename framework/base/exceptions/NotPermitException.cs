namespace tovel.plina.util;

/// <summary>The operating system refused something for lack of a permission.</summary>
public class NotPermitException(
    NotPermitException.PermissionType type, string? message, string? displayMessage, Exception? exception)
    : TovelException(message, displayMessage, exception)
{
    public enum PermissionType
    {
        Storage,
    }

    /// <summary>Tells the player, in their language, which permission to grant.</summary>
    public NotPermitException(PermissionType type, string? message, Exception? exception)
        : this(type, message, Language.LT(Advice(type), "") + "<br>" + message, exception) { }

    public PermissionType Type { get; } = type;

    public override string ToString() => InnerException?.ToString() ?? base.ToString();

    static string Advice(PermissionType type) => type == PermissionType.Storage
        ? "権限：ストレージを許可して起動し直してください。<br>※ゲームの保存に必要となります。"
        : "アプリの設定画面から「アプリの権限」をすべてオンにして再起動して下さい。";
}
