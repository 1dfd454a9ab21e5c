using System.Linq;

namespace tovel.plina.ui;

// Calls between the root game and the games that it contains, each under the other's data folder.
public static partial class ApplicationManager
{
    static IRootPlugin rootPlugin_;
    static string rootFolderBackup_ = "";

    /// <summary>A new instance of the module's plugin, or null.</summary>
    public static IContainerPlugin GetContainerPlugin(string assemblyName) =>
        CreatePlugin<IContainerPlugin>(assemblyName, nameof(GetContainerPlugin), "コンテナ");

    public static IRootPlugin GetRootPlugin() =>
        rootPlugin_ ??= CreatePlugin<IRootPlugin>(RootAssemblyName, nameof(GetRootPlugin), "ルート");

    /// <summary>Puts a contained game's data folder and key in force, until <see cref="EndAssemblyCall"/>.</summary>
    public static IContainerPlugin BeginContainerPlugin(string assemblyName)
    {
        if (GetContainerPlugin(assemblyName) is not { } plugin) return null;

        rootFolderBackup_ = Config.ROOT_FOLDER;
        bool isRoot = string.IsNullOrWhiteSpace(assemblyName) || assemblyName == RootAssemblyName;
        UseRootFolder(isRoot ? "" : assemblyName + "/");
        Encrypter.BackupKey();
        Encrypter.SetEncryptionKey(GetEncryptionKey(assemblyName) ?? plugin.GetEncryptionKey());
        return plugin;
    }

    public static void EndAssemblyCall()
    {
        UseRootFolder(rootFolderBackup_);
        Encrypter.RestoreKey();
    }

    public static Dictionary<string, object> GetGamePlayData(string assemblyName, string[] args) =>
        CallContained(assemblyName, plugin => plugin.GetGamePlayData(args));

    /// <summary>Runs a function on the root game's plugin, under the root game's data folder.</summary>
    public static T InvokeRootPlugin<T>(Func<IRootPlugin, T> func)
    {
        ArgumentNullException.ThrowIfNull(func);
        return (T)IApplication.instance_.RunOnUiThread(() =>
        {
            string folder = Config.ROOT_FOLDER;
            Encrypter.BackupKey();
            try
            {
                UseRootFolder("");
                return (object)func(GetRootPlugin());
            }
            finally
            {
                UseRootFolder(folder);
                Encrypter.RestoreKey();
            }
        }, true);
    }

    static T CallContained<T>(string assemblyName, Func<IContainerPlugin, T> call) where T : class =>
        (T)IApplication.instance_.RunOnUiThread(() =>
        {
            if (BeginContainerPlugin(assemblyName) is not { } plugin) return null;

            try
            {
                return (object)call(plugin);
            }
            finally
            {
                EndAssemblyCall();
            }
        }, true);

    static void UseRootFolder(string folder)
    {
        Config.ROOT_FOLDER = folder;
        RecordStore.Setup();
    }

    static T CreatePlugin<T>(string assemblyName, string operation, string kind) where T : class
    {
        string prefix = $"[ApplicationManager.{operation}]";
        if (TryLoad(assemblyName, out var failure) is not { } assembly)
        {
            Log.Error($"{prefix} アセンブリ {assemblyName} の読み込みに失敗しました。", failure);
            return null;
        }

        var type = assembly.GetExportedTypes()
            .FirstOrDefault(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)));
        if (type == null)
        {
            Log.Error($"{prefix} {assemblyName} に {typeof(T).Name} を実装したクラスが見つかりません。", null);
            return null;
        }

        if (type.GetConstructor([])?.Invoke(null) is T plugin) return plugin;

        Log.Error($"{prefix} {assemblyName} の{kind}プラグインメソッドの呼び出しに失敗しました。\r\n"
            + $"{assemblyName} の{kind}プラグインクラスの生成に失敗しました。", null);
        return null;
    }
}
