/*
 * Loads a full-screen advert, counts down to it and waits for it to close, by polling the plugin's
 * state every few milliseconds. The order is SetAdUnitId, Load, Show; Show disposes the advert at
 * the end, so another showing needs another Load. The display flags are static and thus shared by
 * all instances, and the drawing code reads them to decide what to paint over the game.
 */
using Mellowbite.Engine;
using tovel.plina.native;

namespace tovel.plina.ad;

/// <summary>A full-screen advert. Loading and showing block, so they belong on a worker thread.</summary>
public partial class InterstitialAd : IDisposable
{
    public const int COUNTDOWN_MILISECOND = 3000;

    const int LoadLimitMillis = 20_000;
    const int PollMillis = 10;

    /// <summary>
    /// Volatile because the worker that waits writes the flags while the drawing code reads them.
    /// </summary>
    static volatile bool showLoading_;
    static volatile bool showCountDown_;
    static long showCountBegin_;
    /// <summary>
    /// One switch for all adverts: constructing another instance turns the countdown on again.
    /// </summary>
    static bool isEnabledCountDown_;

    string adUnitId_;
    BridgeObject object_;

    public InterstitialAd() => isEnabledCountDown_ = true;

    /// <summary>
    /// The numbers must match those the plugin returns, since GetState casts them directly; -1 is
    /// also its answer off the device.
    /// </summary>
    public enum State
    {
        None = -1,
        Load = 0,
        Loaded = 1,
        Show = 2,
        Close = 3,
        Error = 10,
    }

    public static void DisableShowLoading() => showLoading_ = false;

    public void SetEnabledCountDown(bool enabled) => isEnabledCountDown_ = enabled;

    public void SetAdUnitId(string adUnitId) => adUnitId_ = AdUnit.ForLanguage(adUnitId);

    public State GetState() => object_ is { } advert ? (State)AdMobPlugin.GetInterstitialAdState(advert) : State.None;

    public bool IsLoaded() => GetState() is State.Loaded or State.Show;

    /// <summary>An advert that is still loading after the time limit counts as loaded; showing waits again.</summary>
    public bool Load()
    {
        if (adUnitId_ == null) throw new ArgumentException("広告IDが未設定");

        showLoading_ = true;
        object_ = AdMobPlugin.LoadInterstitialAd(adUnitId_);
        WaitUntilLoaded();
        // A failed start leaves object_ null, which GetState reports as None, so the result is
        // false.
        return GetState() is not (State.None or State.Error);
    }

    /// <summary>Counts down, shows the advert and returns when it has been closed.</summary>
    public void Show()
    {
        WaitUntilLoaded();
        if (object_ != null && isEnabledCountDown_) CountDown();
        // Read again after the countdown, because a Dispose in those three seconds clears the
        // field and there is nothing left to show.
        if (object_ is not { } advert) return;

        AdMobPlugin.ShowInterstitialAd(advert);
        while (GetState() == State.Show) JThread.Sleep(PollMillis);
        Dispose();
    }

    public void Dispose()
    {
        showLoading_ = showCountDown_ = false;
        // The field is emptied before the release, so a repeated Dispose finds null and does
        // nothing.
        var advert = object_;
        object_ = null;
        advert?.Dispose();
    }

    static void CountDown()
    {
        // The start time is set before the flag, or a frame drawn in between would count from an
        // old time.
        showCountBegin_ = JSystem.CurrentTimeMillis();
        showCountDown_ = true;
        while (JSystem.CurrentTimeMillis() - showCountBegin_ < COUNTDOWN_MILISECOND) JThread.Sleep(PollMillis);
        showCountDown_ = false;
    }

    void WaitUntilLoaded()
    {
        long begin = JSystem.CurrentTimeMillis();
        if (GetState() == State.Load) showLoading_ = true;
        // Leaves on any change of state, errors included, or after 20 seconds; callers must look
        // at the state themselves.
        while (GetState() == State.Load && JSystem.CurrentTimeMillis() - begin <= LoadLimitMillis)
            JThread.Sleep(PollMillis);
        showLoading_ = false;
    }
}
