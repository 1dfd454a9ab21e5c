/*
 * Keeps the record of a move in one SecureProperty, whose int and string slots are reached through
 * named properties. Load fills it from saved bytes and Write turns it back into bytes, while
 * MigrationForm changes state and code as the server's answers come in. Init must run before the
 * overlay's Update can act on a move, as it fetches the form manager and game state used there.
 */
using system.form;
using tovel.plina.system;

namespace system.migration.ui;

/// <summary>Remembers that this device has sent its game to another, under which code, and how far that got.</summary>
public partial class Migration
{
    public const int MIGSAVEI_MIGRATION_VER = 0;

    /// <summary>One of the online service's <c>MIGRATION_</c> states.</summary>
    public const int MIGSAVEI_MIGRATION_STATE = 1;

    /// <summary>1 cancels a move without asking.</summary>
    public const int MIGSAVEI_FORCE_MIGRATION = 2;
    public const int MIGSAVEI_END = 3;

    public const int MIGSAVES_MIGRATION_CODE = 0;
    public const int MIGSAVES_END = 1;

    public const int MIGSAVEP_END = 0;
    public const int MIGSAVEL_END = 0;
    public const int MIGSAVEB_END = 0;

    /// <summary>
    /// Starting values by MIGSAVEI_ index, so a new index needs an entry here as well as a higher
    /// MIGSAVEI_END. The 100 in the version slot gives way to AppData.APPLI_VERSION when Write
    /// runs.
    /// </summary>
    static readonly int[] defMigSaveI = [100, TovelBase.MIGRATION_NONE, 0];
    static readonly string[] defMigSaveS = [""];

    public static Migration instance_;

    public SecureProperty migSave_ = DefaultRecord();

    /// <summary>Whether a game has been received since the program started.</summary>
    public static bool migrationReboot_ => MigrationForm.GetMigrationReboot();

    public int State
    {
        get => migSave_.ints[MIGSAVEI_MIGRATION_STATE];
        set => migSave_.ints[MIGSAVEI_MIGRATION_STATE] = value;
    }

    public string Code
    {
        get => migSave_.strs[MIGSAVES_MIGRATION_CODE];
        set => migSave_.strs[MIGSAVES_MIGRATION_CODE] = value;
    }

    public bool CancelsUnasked
    {
        // A stored 1 alone counts as true; with any other number the overlay asks first.
        get => migSave_.ints[MIGSAVEI_FORCE_MIGRATION] == 1;
        set => migSave_.ints[MIGSAVEI_FORCE_MIGRATION] = value ? 1 : 0;
    }

    public static Migration GetInstance() => instance_ ??= new Migration();

    /// <summary>
    /// Looks at instance_ directly and so creates nothing: without an instance the state is null,
    /// which matches neither constant, and the answer is false.
    /// </summary>
    public static bool IsMigrationStarted() =>
        instance_?.State is TovelBase.MIGRATION_START or TovelBase.MIGRATION_COMPLETE;

    public virtual void Init()
    {
        fm_ = FormManager.GetInstance();
        apdat_ = AppData.GetInstance();
    }

    public virtual byte[] Write()
    {
        migSave_.ints[MIGSAVEI_MIGRATION_VER] = AppData.APPLI_VERSION;
        TovelService.GetInstance().On(TovelService.FLAG_MIGRATION_SYSTEM_SAVE_DATA);
        return migSave_.ToByteArray();
    }

    public virtual void Load(byte[] data)
    {
        migSave_ = DefaultRecord();
        migSave_.Load(data);
    }

    static SecureProperty DefaultRecord() => new([], defMigSaveI, [], defMigSaveS, []);
}
