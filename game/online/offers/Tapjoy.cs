/*
 * Keeps a reward balance in memory and in the preferences, and answers every request for offers or
 * a movie with a refusal. The constructor records the new object as the shared instance. Init then
 * loads the stored balance, and it must come before any change, because a change is saved over the
 * stored number.
 */
using tovel.plina.system;
using Preferences = Mellowbite.Engine.Preferences;

namespace system.tapjoy.ui;

/// <summary>The offer wall's client. No service is behind it: offers fail, and the balance is the device's.</summary>
public abstract class Tapjoy : ITapjoy
{
    public const string PREFS_KEY = "_Tapjoy";

    public static Tapjoy instance_;

    public OfferState offerState_;

    readonly bool log_;
    bool initialize_;
    int balance_;

    protected Tapjoy(string key, string offerwallName, bool log) : this(key, offerwallName, null, null, log)
    {
    }

    protected Tapjoy(string key, string offerwallName, string movieName, string freeMovieName, bool log)
    {
        (instance_, log_) = (this, log);
        // True only without a wall name but with a movie name; it is used for the log line alone.
        bool movieOnly = offerwallName == null && movieName != null;
        Print($"[Tapjoy] Create({offerwallName ?? "null"},{movieName ?? "null"})    movieOnly_:{movieOnly}");
    }

    public enum OfferState { None, Start, Failed, Disp }

    public static Tapjoy GetInstance() => instance_;

    public void Init()
    {
        // A second load is skipped, so repeated calls are harmless to the balance in memory.
        if (initialize_) return;

        Print("[Tapjoy] Init");
        initialize_ = true;
        balance_ = Preferences.GetInt(PREFS_KEY);
        Print("[Tapjoy] Init_balance:" + JString.ValueOf(balance_));
    }

    public void Quit()
    {
        if (initialize_) Print("[Tapjoy] Quit");
    }

    public void CallBalance() => Print("[Tapjoy] CallBalance");

    public bool ShowOffers() => Refuse();

    public bool ShowMovie() => Refuse();

    public bool ShowFreeMovie() => Refuse();

    public OfferState GetOfferState() => offerState_;

    public int GetBalance() => balance_;

    public void AddBalance(int add) => StoreBalance(balance_ + add, "[Tapjoy] AddBalance:");

    /// <summary>
    /// The balance stops at zero: taking 5 from 3 stores 0, not -2.
    /// </summary>
    public void SubBalance(int sub) => StoreBalance(Math.Max(balance_ - sub, 0), "[Tapjoy] SubBalance:");

    public void Print(string text)
    {
        if (log_) Log.Info(text);
    }

    bool Refuse()
    {
        // The state is set before returning, so a caller that polls GetOfferState sees the refusal
        // too.
        offerState_ = OfferState.Failed;
        return false;
    }

    void StoreBalance(int balance, string logPrefix)
    {
        balance_ = balance;
        Print(logPrefix + JString.ValueOf(balance));
        Preferences.SetInt(PREFS_KEY, balance);
        // Saved on each change, so the stored number follows the one in memory.
        Preferences.Save();
    }
}
