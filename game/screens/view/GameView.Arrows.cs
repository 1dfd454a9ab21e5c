/*
 * Turns touches on arrow areas into key input, stored values and ripples. OnTouchEvent picks the
 * handler by the area's id and passes the area's value, which either numbers a key or, where
 * KindOf answers non-zero, names something to Set. Held arrows send KeyDown and later KeyUp, so
 * both must work out the same key; the click handlers send a single KeyClick. Ripples start from
 * the paint position that AddTouch stored in the area.
 */
using static tovel.plina.surface.TouchEvent;

namespace surface;

// Touches on arrows: they press a direction key, and leave a ripple that drifts the way they point.
public partial class GameView
{
    /// <summary>View units a second.</summary>
    const int RippleSpeed = 10;

    /// <summary>Holds the key for as long as the arrow is held, so that it repeats.</summary>
    public void OnTouchDlgPage(int type, int v, TouchEvent e)
    {
        int key = GetKey(e.component, 1 << v);
        if (IsRelease(type)) canvas_.KeyUp(key);
        if (type != TYPE_DOWN) return;
        canvas_.KeyDown(key, true);
        RippleTowards(v, e.component);
    }

    /// <summary>
    /// A value with a kind is Set on the way down. ID_ARROWPRESS then stops, while the _L and _R
    /// ids go on to hold the left or right key as well.
    /// </summary>
    public void OnTouchArrowPress(int type, int v, TouchEvent e)
    {
        TouchComponent arrow = e.component;
        if (type == TYPE_CLICK)
        {
            bool drawnLeft = arrow.paintFrame is 0 or 3;
            RippleSideways(arrow, drawnLeft, driftsLeft: v == KEYID_LEFT || arrow.id == ID_ARROWPRESS_L);
            return;
        }
        if (type == TYPE_DOWN && KindOf(v) != 0) Set(v, arrow);
        // This leaves on a release too, so no KeyUp is sent for a key that was not pressed.
        if (KindOf(v) != 0 && arrow.id == ID_ARROWPRESS) return;

        int key = KindOf(v) == 0
            ? KeyOf(arrow)
            : GetKey(arrow, arrow.id == ID_ARROWPRESS_L ? Canvas.KEY_LEFT : Canvas.KEY_RIGHT);
        if (type == TYPE_DOWN) canvas_.KeyDown(key, true);
        else if (IsRelease(type)) canvas_.KeyUp(key);
    }

    public void onTouchDlgPage2(int type, int v, TouchEvent e)
    {
        if (type != TYPE_CLICK) return;
        canvas_.KeyClick(1 << v);
        if (v is KEYID_LEFT or KEYID_RIGHT) RippleTowards(v, e.component);
    }

    public void onTouchDlgPageLayout(int type, int v, TouchEvent e)
    {
        if (type != TYPE_CLICK) return;
        // C# shifts an int by the low five bits of the count alone, so a value of 0x10002 clicks 1
        // << 2 = 4.
        canvas_.KeyClick(1 << v);
        RippleSideways(e.component, drawnLeft: e.component.paintFrame == 3, driftsLeft: v == KEYID_LEFT);
    }

    public void onTouchDlgPageArrow2(int type, int v, TouchEvent e)
    {
        onTouchDlgPageLayout(type, v, e);
        if (type == TYPE_CLICK) Set(v, e.component);
    }

    /// <summary>These arrows stand outside their window, so what lies beneath is drawn again too.</summary>
    void OnTouchArrowUpDown(int type, int v, TouchEvent e)
    {
        OnTouchDlgPage(type, v, e);
        formMan_.DrawAllForms();
    }

    public void RippleTowards(int keyId, TouchComponent arrow)
    {
        switch (keyId)
        {
            case KEYID_LEFT: Ripple(arrow, TEX_LEFT_ARW_L).vx_ = -RippleSpeed; break;
            case KEYID_RIGHT: Ripple(arrow, TEX_RIGHT_ARW_L).vx_ = RippleSpeed; break;
            case KEYID_UP: Ripple(arrow, TEX_UP_ARW_L).vy_ = -RippleSpeed; break;
            case KEYID_DOWN: Ripple(arrow, TEX_DOWN_ARW_L).vy_ = RippleSpeed; break;
        }
    }

    void RippleSideways(TouchComponent arrow, bool drawnLeft, bool driftsLeft) =>
        Ripple(arrow, drawnLeft ? TEX_LEFT_ARW_L : TEX_RIGHT_ARW_L).vx_ = driftsLeft ? -RippleSpeed : RippleSpeed;

    /// <summary>
    /// The callers set a velocity on the result at once, so AddEffect has to answer an effect here.
    /// </summary>
    TouchEffect Ripple(TouchComponent arrow, int texture) =>
        AddEffect(TouchEffect.ID_BUTTON, arrow.paintX, arrow.paintY, texture, arrow);
}
