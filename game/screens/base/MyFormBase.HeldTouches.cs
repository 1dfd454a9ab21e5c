namespace form;

// Holding off the taps of a form that has only just appeared, so that they go to nothing meant for what lay there.
public partial class MyFormBase
{
    /// <summary>Milliseconds in which a form just come to the top ignores taps meant for what lay there.</summary>
    const int TouchGuardTime = 500;

    /// <summary>A form that comes to the top at most this many frames after a click is one the click opened.</summary>
    const int OpenedByClickFrames = 4;

    const int NoPadKey = -1;

    /// <summary>
    /// When the form came to the top with its taps held off, in milliseconds: a talk directly over the store, a window
    /// that always opens under a click (<see cref="OpensUnderAClick"/>), or a form or a screen's new state that a click
    /// has just opened. Otherwise 0.
    /// </summary>
    public long touchInvalidTime_;

    /// <summary>The pad's key that took the click that opened the form, held off with the rest; -1 for none.</summary>
    int heldPadKey_ = NoPadKey;

    /// <summary>The pointer has been down since the form's first moments, so its release is no tap on it.</summary>
    bool heldSinceFirstMoments_;

    /// <summary>Such a press was let go in the frame before, which the view is yet to be given.</summary>
    bool releasingHeldPress_;

    /// <summary>The last drawing took its areas away again, so that a press now reaches none of them.</summary>
    bool areasTakenAway_;

    /// <summary>Whether the form holds off its taps whenever it comes to the top, however it was opened.</summary>
    public virtual bool OpensUnderAClick => false;

    public override bool HoldsTouchesOff => areasTakenAway_;

    /// <summary>
    /// Called by the form manager as the form comes to the top, whether something opened it or a window or a question
    /// over it has closed. The second click of a double-click on what opened it, or on what closed the one above it,
    /// would otherwise land on it before it was seen: on the key that closed a window, a window beneath finds its own
    /// back key, and beneath a button its rows, its arrows, the store's guests and tables.
    /// </summary>
    public void CameToTop()
    {
        if (OpensUnderAClick) HoldOffTouches();
        else HoldOffTouchesAfterAClick();
    }

    /// <summary>
    /// Holds off the taps for a moment where a click has just opened this form or a new state of it, or closed what
    /// lay over it, a panel such as the entry of a name as well.
    /// </summary>
    public void HoldOffTouchesAfterAClick()
    {
        if (Canvas.GetInstance().LetGoWithin(OpenedByClickFrames)) HoldOffTouches();
    }

    public void HoldOffTouches()
    {
        touchInvalidTime_ = JSystem.CurrentTimeMillis();
        heldPadKey_ = GamePad.GetInstance().KeyClickedWithin(OpenedByClickFrames) ?? NoPadKey;
    }

    /// <summary>Whether the pad leaves a key of its own out of the touches, along with the form's areas.</summary>
    public bool HoldsOffPadKey(int id) => areasTakenAway_ && id == heldPadKey_;

    void ForgetHeldTouches()
    {
        touchInvalidTime_ = 0;
        heldPadKey_ = NoPadKey;
        heldSinceFirstMoments_ = releasingHeldPress_ = areasTakenAway_ = false;
    }

    /// <summary>
    /// Unregisters the areas just drawn while taps are held off: in the first moments, and after them while a press
    /// that was down then stays down. That press began before the form could be seen, and its release must not
    /// count as a tap on whatever lies under it by then. Called by the form manager after the top form is drawn; the
    /// view and the canvas are fetched here, as some forms come to the top before their set-up has reached them.
    /// </summary>
    public void TakeAreasAwayWhileHeldOff()
    {
        bool firstMoments = touchInvalidTime_ != 0
            && JSystem.CurrentTimeMillis() - touchInvalidTime_ < TouchGuardTime;
        FollowHeldPress(firstMoments);
        areasTakenAway_ = firstMoments || releasingHeldPress_ || heldSinceFirstMoments_;
        if (areasTakenAway_) GameView.GetInstance().ClearTouchComponent();
    }

    /// <summary>
    /// Notes, once a drawing, whether a press from the first moments is still down. The surfaces forget a touch when
    /// a form opens, so it is the canvas that knows whether one is still held; and the view is given a release in
    /// the frame after the canvas sees it, so a hold is kept one drawing longer. A press that went down since the last
    /// drawing found no area if that drawing took them away, even where the first moments have ended since, so it is
    /// followed as well: let go, it would reach the button as a finger slid onto it, which answers.
    /// </summary>
    void FollowHeldPress(bool firstMoments)
    {
        releasingHeldPress_ = heldSinceFirstMoments_;
        heldSinceFirstMoments_ = touchInvalidTime_ != 0 && Canvas.GetInstance().IsPointerHeld()
            && (firstMoments || heldSinceFirstMoments_ || areasTakenAway_);
    }
}
