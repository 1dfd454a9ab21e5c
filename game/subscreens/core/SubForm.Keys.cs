namespace form;

// The key tests that all windows share. Select and the soft keys are used up by the first test that sees them.
public partial class SubForm
{
    /// <summary>The back key acts as select, except that it never answers a question.</summary>
    public override bool ProcessBackKey()
    {
        if (!OffersSeveralAnswers) Canvas.GetInstance().KeyClick(Canvas.KEY_SELECT);
        return true;
    }

    public bool IsKeyKeyRepeat(int keyId) => canvas_.CheckKeyRepeat(keyId);

    bool OffersSeveralAnswers => selectButtons_?.Length > 1 || type_ == TYPE_PAYSALARY
        || (type_ == TYPE_JOB_MASTER && page_ == MasteryChoicePage);

    static bool SkipKeyHeld => Config.DEBUG_CMD && Canvas.GetInstance().CheckKeyState(Canvas.KEY_6);

    bool SelectPressed() => canvas_.CheckKeyPulse(Canvas.KEY_SELECT) || SkipKeyHeld;

    bool BackPressed() => IsPushSoftLabel(AppData.SOFT_MODORU);

    bool UpRepeats() => IsKeyKeyRepeat(Canvas.KEY_UP);

    bool DownRepeats() => IsKeyKeyRepeat(Canvas.KEY_DOWN);

    bool LeftRepeats() => IsKeyKeyRepeat(Canvas.KEY_LEFT);

    bool RightRepeats() => IsKeyKeyRepeat(Canvas.KEY_RIGHT);

    /// <returns>Whether the window closed.</returns>
    bool CloseOnBack() => BackPressed() && Pop();

    /// <returns>Whether the window closed.</returns>
    bool CloseOnSelectOrBack() => (SelectPressed() || BackPressed()) && Pop();

    /// <summary>Select jumps an animation to its last frame, and from there closes the window.</summary>
    /// <returns>Whether the window closed.</returns>
    bool SkipOrCloseOnSelect(int lastFrame)
    {
        if (!SelectPressed()) return false;
        if (frame_ >= lastFrame) return Pop();
        frame_ = lastFrame;
        return false;
    }

    /// <summary>The whole input of a window that is only read.</summary>
    void UpdatePlainWindow()
    {
        frame_ = NextCount(frame_);
        CloseOnSelectOrBack();
    }

    /// <summary>Types on; select first shows the rest of the text, and only then asks to go on.</summary>
    /// <returns>Whether select was pressed on a text that was complete.</returns>
    bool TypeUntilRead()
    {
        textLay_.Frame();
        if (!SelectPressed()) return false;
        if (textLay_.IsEnd()) return true;
        textLay_.Flush();
        return false;
    }
}
