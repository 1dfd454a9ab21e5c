namespace system.install;

/// <summary>This game's install bonus, which is counted in medals.</summary>
public class MyInstall : InstallManager
{
    MyInstall() => (LAYOUT_ID, BONUS_NAME, BONUS_MAX) = (LAYOUT_TYPE_ONEDAY_ONCE, "メダル", 999);

    public static new MyInstall GetInstance() => (MyInstall)(instance_ ??= new MyInstall());

    public static void Dispose() => instance_ = null;

    public override int[][] GetBonusItemRateTable() => [[0, 1000], [100, 3000]];

    /// <summary>Announces the bonus as it was received, without a limit, and records it.</summary>
    public override bool ExecuteApplyBonus(BonusItem item)
    {
        AppData.GetInstance().Push(SubForm.MakeDialog(MyFormBase.LT("ボーナスを<0>受け取りました!", item.GetBonusValue())));
        Provisioning(item);
        return true;
    }
}
