/*
 * Sets up and takes down the surroundings of the storage tests. The current values of the
 * framework's statics are recorded before the constructor changes them, and Dispose writes them
 * back, restores the culture and deletes the temporary folder. Everything goes through
 * process-wide state, so a host must be disposed before another test relies on that state.
 */
using System.Globalization;
using System.IO;
using System.Linq;
using System.Reflection;
using Mellowbite.Engine;

namespace Mellowbite.Framework.Tests.Io;

/// <summary>
/// Gives a test an application with an empty data folder and no packaged files, in a culture that trips up careless
/// text handling, and afterwards puts the framework's statics back.
/// </summary>
sealed class StorageHost : IDisposable
{
    /// <summary>
    /// A type whose statics a test changes has to be listed here, or the change outlives the test.
    /// Only field values are recorded: an object altered in place stays altered.
    /// </summary>
    static readonly Type[] Stateful =
    [
        typeof(Config), typeof(IApplication), typeof(RecordStore), typeof(AssetReader), typeof(Encrypter),
        typeof(StreamUtil), typeof(SaveRecorderBase), typeof(Assets), typeof(Settings), typeof(Clock),
    ];

    readonly string folder = Directory.CreateTempSubdirectory("mellowbite-").FullName;
    readonly CultureInfo culture = CultureInfo.CurrentCulture;

    /// <summary>
    /// As a field initialiser this runs before the constructor body, so it catches the earlier
    /// values. Constants and readonly fields are skipped, since they are not reassigned.
    /// </summary>
    readonly Dictionary<FieldInfo, object> statics = Stateful
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => !field.IsInitOnly && !field.IsLiteral)
        .ToDictionary(field => field, field => field.GetValue(null));

    public StorageHost(IApplication app = null)
    {
        // Turkish casing turns "i" into "İ", and Swedish number format writes 1.5 as "1,5", so
        // code that forgets the invariant culture gives visibly wrong text.
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR") { NumberFormat = new CultureInfo("sv-SE").NumberFormat };
        (Config.DEBUG, Config.PRINT, Config.PLINA_EDITOR, Config.ROOT_FOLDER) = (false, false, false, "");
        Assets.Root = folder;
        // The data folder lies beside the packaged files, not around them, so a listing of it
        // starts empty.
        DataFolder = Directory.CreateDirectory(Path.Combine(folder, "user")).FullName;
        IApplication.instance_ = app ?? new IdleApplication();
        IApplication.instance_.dataPath_ = DataFolder;

        (AssetReader.filelist_, AssetReader.dpi_, StreamUtil.translateTable_) = (null, AssetReader.DPI_MDPI, null);
        RecordStore.SetResourceFiles(null);
        RecordStore.SetPreferenceMode(false);
        RecordStore.Setup();
    }

    public string DataFolder { get; }

    public void Package(string name, byte[] content) => AtomicFile.Write(Path.Combine(folder, "Data", name), content);

    public void Dispose()
    {
        foreach ((FieldInfo field, object value) in statics) field.SetValue(null, value);
        CultureInfo.CurrentCulture = culture;
        Directory.Delete(folder, recursive: true);
    }

    public class IdleApplication : IApplication
    {
        public override void OnUpdate() { }

        public override void OnDraw() { }
    }
}
