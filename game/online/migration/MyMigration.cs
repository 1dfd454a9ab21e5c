using system.migration.ui;

namespace system.migration;

/// <summary>The migration record of this game, whose overlay labels its soft key "cancel".</summary>
public class MyMigration : Migration
{
    public static new MyMigration GetInstance() => (MyMigration)(instance_ ??= new MyMigration());

    public override void Init()
    {
        base.Init();
        CANCEL_SOFT_KEY = AppData.SOFT_CANCEL;
    }
}
