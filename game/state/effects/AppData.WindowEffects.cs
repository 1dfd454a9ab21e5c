/*
 * Runs the queue effect_subWin_, which is kept apart from the store's effect_ and has its own
 * update, drawing and removal. The Add methods queue an effect with a wait, a moving time and a
 * resting time. UpdateEffectSubWin then counts it up, moves it, stops it and drops it, while
 * DrawEffectSubWin paints what has stopped waiting. X is in whole pixels, but Y, the speeds and
 * the base line are in thousandths of a pixel.
 */
namespace main;

// The effects inside windows: finds that jump out of a food search, and the figures of a finished dish.
public partial class AppData
{
    // The first two share their numbers with the smoke puffs; the queues never mix.
    public const int EFF_FS = 16;
    public const int EFF_FS_TRESURE = 17;
    public const int EFF_MDEVFINISH = 18;
    public const int EFF_MDEVFINISH_ENMONEY = 19;

    /// <summary>The frame of the minus among the digits of a loss.</summary>
    const int GlyphLossMinus = 11;

    public readonly List<Effect> effect_subWin_ = [];

    /// <param name="icon">What <paramref name="value"/> is: one of the <c>FS_GETITME_ID_</c> kinds.</param>
    public void AddEffectFS(int wait, int time1, int time2, int px, int py, int vy, int ay, int icon, int value) =>
        effect_subWin_.Add(new(EFF_FS, wait, time1 + time2)
        {
            MoveTime = time1, X = px, Y = py, Vy = vy, Ay = ay, Icon = icon, Value = value,
        });

    /// <summary>
    /// Ay stays 0, so the treasure moves at an even speed until time1 and then rests for time2
    /// steps.
    /// </summary>
    public void AddEffectFSTresure(int wait, int time1, int time2, int px, int py, int vy) =>
        effect_subWin_.Add(new(EFF_FS_TRESURE, wait, time1 + time2) { MoveTime = time1, X = px, Y = py, Vy = vy });

    public void AddEffectMDevFinish(
        int wait, int time1, int time2, int px, int py, int vy, int ay, int bottom_py, int value) =>
        AddHop(EFF_MDEVFINISH, wait, time1, time2, px, py, vy, ay, bottom_py, value);

    public void AddEffectMDevFinishEnMoney(
        int wait, int time1, int time2, int px, int py, int vy, int ay, int bottom_py, int value) =>
        AddHop(EFF_MDEVFINISH_ENMONEY, wait, time1, time2, px, py, vy, ay, bottom_py, value);

    /// <summary>
    /// Takes one bit for each kind: 1 &lt;&lt; 16 | 1 &lt;&lt; 17 clears both kinds of the food
    /// search and leaves the dish figures.
    /// </summary>
    public void RemoveeEffectSubWin(int flg_remove) => effect_subWin_.RemoveAll(effect => effect.IsIn(flg_remove));

    public void UpdateEffectSubWin()
    {
        // Goes backwards so that RemoveAt shifts only effects that have already been updated.
        for (int i = effect_subWin_.Count - 1; i >= 0; i--)
        {
            var effect = effect_subWin_[i];
            // With a wait of 2 the counter goes from -2 to -1 and then to 0, the first step on
            // which the effect moves and is drawn.
            if (++effect.Counter < 0) continue;
            // Speed changes before position: Vy -3000 with Ay 1000 moves Y by -2000, -1000, 0 and
            // then +1000, so up by three pixels and down again.
            effect.Vy += effect.Ay;
            effect.Y += effect.Vy;
            // Y grows downwards, so the minimum makes the base line a floor. Only the position is
            // held; Vy goes on growing until MoveTime.
            if (effect.Kind is EFF_MDEVFINISH or EFF_MDEVFINISH_ENMONEY) effect.Y = Math.Min(effect.Y, effect.BaseLine);
            // Comes after the move, so the step that reaches MoveTime still moves; from then on
            // the effect rests until Duration.
            if (effect.Counter == effect.MoveTime) effect.Vy = effect.Ay = 0;
            if (effect.Counter >= effect.Duration) effect_subWin_.RemoveAt(i);
        }
    }

    public void DrawEffectSubWin(Graphics g)
    {
        foreach (var effect in effect_subWin_)
        {
            if (effect.Counter < 0) continue;
            int x = effect.X, y = effect.Y / 1000;
            switch (effect.Kind)
            {
                case EFF_FS: DrawFind(g, effect, x, y); break;
                case EFF_FS_TRESURE:
                    DrawCommon(g, x - 5, y - 10, RESCOM_SEB_FS_TREASURE, RESCOM_IMG_FS_TREASURE, 0);
                    break;
                case EFF_MDEVFINISH: DrawSignedFigure(g, effect.Value, x, y); break;
                case EFF_MDEVFINISH_ENMONEY: DrawSignedMoney(g, effect.Value, x, y); break;
            }
        }
    }

    void AddHop(
        int kind, int wait, int moveTime, int restTime, int x, int y, int vy, int ay, int baseLine, int value) =>
        effect_subWin_.Add(new(kind, wait, moveTime + restTime)
        {
            MoveTime = moveTime, X = x, Y = y, Vy = vy, Ay = ay, BaseLine = baseLine, Value = value,
        });

    /// <summary>
    /// The icon decides how Value is read: as an index into food_ or menu_, or as an amount of
    /// money. Other icons draw nothing.
    /// </summary>
    void DrawFind(Graphics g, Effect find, int x, int y)
    {
        switch (find.Icon)
        {
            case PlayerData.FS_GETITME_ID_FOOD: DrawFoodIcon(g, food_[find.Value].icon_, x - 8, y - 8); break;
            case PlayerData.FS_GETITME_ID_MENU: DrawDishIcon(g, menu_[find.Value].icon_, x - 8, y - 8); break;
            case PlayerData.FS_GETITME_ID_MONEY: DrawMoneyCentred(g, find.Value, x, y - 5); break;
        }
    }

    void DrawSignedFigure(Graphics g, int value, int right, int y)
    {
        // The sign stands one digit's width left of the number: three digits put it four widths
        // left of the right edge.
        int signX = right - DigitWidth * (CountDigits(value) + 1);
        if (value >= 0)
        {
            DrawNumImageComma(g, RESCOM_SEB_NUMBER03, value, right, y, 0, 1, Graphics.ANCHOR_RIGHT);
            DrawGlyph(g, RESCOM_SEB_NUMBER03, GlyphPlus, signX, y);
        }
        else
        {
            // The value is negated because the minus is a glyph of its own, which has a different
            // frame number in this sheet. Zero counts as a gain and gets a plus.
            DrawNumImage(g, RESCOM_SEB_NUMBER09, -value, right, y, 0, Graphics.ANCHOR_RIGHT);
            DrawGlyph(g, RESCOM_SEB_NUMBER09, GlyphLossMinus, signX, y);
        }
    }

    void DrawSignedMoney(Graphics g, int yen, int right, int y)
    {
        // The sign and its place follow the figure in the current currency, which can have a
        // different number of digits from the yen amount.
        long shown = Currency.Figure(yen);
        var (sheet, sign) = shown >= 0 ? (RESCOM_SEB_NUMBER03, GlyphPlus) : (RESCOM_SEB_NUMBER12, GlyphMinus);
        DrawMoney_en(g, sheet, Math.Abs(yen), right, y, 0, 0, Graphics.ANCHOR_RIGHT, false);
        DrawGlyph(g, sheet, sign, right - DigitWidth * (CountDigits(shown) + 1), y);
    }
}
