/*
 * Puts one form of a given type on the stack and lets it speak through a dialog. Init reads the
 * balance, the first Update opens the dialog, and the next Update that finds it set closes the
 * form.
 */
using system.tapjoy;
using system.tapjoy.ui;

namespace system.form;

/// <summary>Tells the player the reward balance, or that there are no offers, and closes with that message.</summary>
public class TapjoyForm(int type) : MyFormBase(FORMID_TAPJOY)
{
    public const int FORMID_TAPJOY = 907;

    public const int TYPE_GET_TAP_JOY = 0;
    public const int TYPE_OFFERWALL = 1;

    readonly int type_ = type;
    /// <summary>
    /// Read once in Init, so the message keeps that count even if the balance changes afterwards.
    /// </summary>
    int balance_;

    /// <returns>False when there is nothing to show, or it is being shown already.</returns>
    public static bool AcquireBalance() => MyTapjoy.GetInstance().GetBalance() > 0 && OpenOnce(TYPE_GET_TAP_JOY);

    public static void ShowOfferwall() => OpenOnce(TYPE_OFFERWALL);

    public override bool Init()
    {
        base.Init();
        Tapjoy offers = MyTapjoy.GetInstance();
        balance_ = offers.GetBalance();
        // The result is ignored, as the call only marks the offers as failed; the message is
        // chosen by type in Update.
        if (type_ == TYPE_OFFERWALL) offers.ShowOffers();
        else if (balance_ < 1) return Pop();
        return true;
    }

    public override bool Update()
    {
        base.Update();
        if (dialog_ != null) return Pop();

        string text = type_ == TYPE_OFFERWALL ? ServiceNotice.Unavailable : LT("チケットが<0>枚あります", balance_);
        return Push(dialog_ = SubForm.MakeDialog(text));
    }

    public override bool CheckMainWindow() => false;

    public override string ToString() => "TapjoyForm";

    static bool OpenOnce(int type)
    {
        FormManager forms = FormManager.GetInstance();
        for (int i = 0; i < forms.Count; i++)
        {
            // The type is compared as well, so a balance message and an offer message can be on
            // the stack together.
            if (forms[i] is TapjoyForm open && open.type_ == type) return false;
        }
        return forms.Push(new TapjoyForm(type));
    }
}
