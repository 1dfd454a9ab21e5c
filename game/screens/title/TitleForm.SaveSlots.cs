namespace form;

// Choosing one of the two games, and continuing, restarting or deleting it.
public partial class TitleForm
{
    const int AutomaticSave = 0, NormalSave = 1;
    const int NoDate = -1;

    /// <summary>Said of a save whose record is there but holds no game that can be read.</summary>
    const string DamagedSave = "ファイルが壊れています";

    /// <summary>Asked before a new game starts where the game's only save is its autosave.</summary>
    const string ReplaceAutosaveQuestion = "中断データを上書きして<br>最初から始めますか?";

    /// <summary>Which of the two games is selected, 0 or 1.</summary>
    public int selectSave_;

    /// <summary>0 for the selected game's automatic save, 1 for its normal one.</summary>
    public int selectSaveType_;

    SaveSlot SelectedSlot => new(selectSave_, selectSaveType_ == AutomaticSave);

    /// <summary>The selected game's autosave, which a new game's first autosave writes over.</summary>
    SaveSlot AutosaveOfSelected => new(selectSave_, Auto: true);

    public void NewGame() => Push(dialog_ = new SubForm(SubForm.TYPE_NEWGAME));

    public void ContinueGame()
    {
        if (IsEmpty(SelectedSlot))
        {
            Push("セーブデータがありません");
            return;
        }

        canvas_.SetSoftLabel(Canvas.SOFT_KEY_1, "");
        canvas_.SetSoftLabel(Canvas.SOFT_KEY_2, "");
        canvas_.UpdateSoftLabel();
        try
        {
            apdat_.LoadGame(selectSave_, SelectedSlot.Auto);
            formMan_.ChangeCurrentForm(apdat_.frmGame_);
        }
        catch (Exception e)
        {
            apdat_.save_ = null;
            Log.Info("■TitleForm.ContinueGame", e);
            Push(WhyNotLoaded(e) is { } reason ? LT("ロードに失敗しました") + "<br>" + reason : "ロードに失敗しました");
        }
    }

    /// <summary>What the player can be told of a failed load, beyond that it failed, translated; null when nothing.
    /// </summary>
    string WhyNotLoaded(Exception e)
    {
        // A damaged install names its file in the player's language already.
        if (e is DamagedInstallException install) return install.Shown;
        if (e is UnreadableSaveException unreadable) return LT(unreadable.Reason);
        return IsDamaged(SelectedSlot) ? LT(DamagedSave) : null;
    }

    bool UpdateSaveSlots()
    {
        // The answer is about the save that was selected when its window opened, so no key may move the cursor first.
        if (dialog_ is { } closed)
        {
            dialog_ = null;
            ActOnClosedWindow(closed);
            return false;
        }

        if (EitherRepeats(Canvas.KEY_LEFT, Canvas.KEY_RIGHT)) selectSave_ = 1 - selectSave_;
        if (EitherRepeats(Canvas.KEY_UP, Canvas.KEY_DOWN)) selectSaveType_ = 1 - selectSaveType_;
        if (SelectedSlot.Auto && IsEmpty(SelectedSlot)) selectSaveType_ = NormalSave;

        if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT)) OpenSelectedSave();
        else if (apdat_.IsPushSoftLabel(AppData.SOFT_MODORU)) BackToMenu();
        return true;
    }

    /// <summary>
    /// Leaves the list for the menu, whose taps start: a click on back holds them off for a moment, as a window that
    /// closes over the title does, so that the second click of a double-click shows the list no second time.
    /// </summary>
    void BackToMenu()
    {
        ChangeState(STATE_MENU);
        HoldOffTouchesAfterAClick();
    }

    void OpenSelectedSave()
    {
        // A game put in the slot since it was listed must not be written over unasked.
        if (IsEmpty(SelectedSlot)) apdat_.RecheckSave(SelectedSlot);
        if (IsEmpty(SelectedSlot)) OfferNewGame();
        else if (SelectedSlot.Auto) ContinueGame();
        else Push(dialog_ = new SubForm(SubForm.TYPE_SAVE_MENU, 136, 144) { value1_ = selectSave_ });
    }

    /// <summary>
    /// Opens the new-game window, first asking whether to write over the game's autosave when that holds a game,
    /// as it does after quitting a new game without saving it.
    /// </summary>
    void OfferNewGame()
    {
        if (IsEmpty(AutosaveOfSelected)) apdat_.RecheckSave(AutosaveOfSelected);
        if (IsEmpty(AutosaveOfSelected)) NewGame();
        else Push(ReplaceAutosaveQuestion, SubForm.BUTTONSTR_HAI_IIE, SubForm.No);
    }

    /// <summary>Acts on the answer of the window that this screen opened and that has now closed.</summary>
    void ActOnClosedWindow(SubForm closed)
    {
        switch (closed.type_, closed.result_)
        {
            case (SubForm.TYPE_SAVE_MENU, SubForm.SlotContinue): ContinueGame(); break;
            case (SubForm.TYPE_SAVE_MENU, SubForm.SlotNewGame): NewGame(); break;
            case (SubForm.TYPE_SAVE_MENU, SubForm.SlotDelete): DeleteSelectedSave(); break;
            case (SubForm.TYPE_NEWGAME, SubForm.NewGameSlotTaken): OpenSelectedSave(); break;
            case (SubForm.TYPE_DIALOG, SubForm.Yes): NewGame(); break;
        }
    }

    /// <summary>
    /// Whether a new game may start in the selected game's slot: the player chose to write over the games listed
    /// there, or its saves still hold none. Their files are looked at again, as one may have been put back since.
    /// </summary>
    public bool MayStartNewGame()
    {
        foreach (SaveSlot slot in (SaveSlot[])[new(selectSave_, Auto: false), AutosaveOfSelected])
        {
            if (!IsEmpty(slot)) continue;
            apdat_.RecheckSave(slot);
            if (!IsEmpty(slot)) return false;
        }
        return true;
    }

    /// <summary>
    /// Takes the save's file away with it, so that it stays deleted. A file that can't be taken away is said so, and
    /// its game stays listed.
    /// </summary>
    void DeleteSelectedSave()
    {
        SaveSlot slot = SelectedSlot;
        try
        {
            apdat_.ClearSave(slot);
        }
        catch (Exception e) when (e is System.IO.IOException or UnauthorizedAccessException or NotPermitException)
        {
            Log.Info("■TitleForm.DeleteSelectedSave", e);
            Push(LT("削除できませんでした") + "<br>" + SubForm.DiskTrouble(e));
        }
    }

    /// <summary>A save that can't be read or is damaged is not empty, though the system save may list it so.</summary>
    bool IsEmpty(SaveSlot slot) =>
        apdat_.sysSave_.ints[slot.DateEntry] == NoDate && !IsUnreadable(slot) && !IsDamaged(slot);

    bool IsUnreadable(SaveSlot slot) => apdat_.UnreadableSaves.ContainsKey(slot);

    bool IsDamaged(SaveSlot slot) => apdat_.DamagedSaves.Contains(slot);
}
