/*
 * Gives the online tests one plain screen on which the login, ranking and migration buttons and
 * the migration overlay are updated, drawn and touched. Draw writes a short name at the centre of
 * each button, so a test can tap a button by that text.
 */
using system.form;
using system.migration;
using system.migration.ui;

namespace Mellowbite.Tests.Online;

/// <summary>A screen that shows what the services lend: their buttons, each over its name, and the overlay.</summary>
sealed class ButtonScreen() : MyFormBase(0)
{
    public const string AccountButton = "A", RankingButton = "R", MigrationButton = "M";

    public override bool Update()
    {
        base.Update();
        MyMigration.GetInstance().Update(this);
        return true;
    }

    public override void Draw(Graphics g)
    {
        const int Centered = Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE;
        g.SetOrigin(0, 0);
        g.DrawString(AccountButton, 50, 40, Centered);
        g.DrawString(RankingButton, 120, 40, Centered);
        g.DrawString(MigrationButton, 190, 40, Centered);
        LoginForm.DrawButton(g, 50, 40);
        RankingForm.DrawButton(g, 120, 40, 2, "1,234,567", RankingForm.PROC_TYPE_SET_VIEW);
        Migration.DrawButton(g, 190, 40, 1);
        MyMigration.GetInstance().Draw(g);
    }

    /// <summary>
    /// The handlers run in this order, and the first to return false keeps the touch from the ones
    /// after it.
    /// </summary>
    public override bool OnTouchEvent(TouchEvent e) =>
        LoginForm.OnTouchEvent(e) && RankingForm.OnTouchEvent(e) && Migration.OnTouchEvent(e);
}
