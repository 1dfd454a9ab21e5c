using tovel.plina.native;

namespace tovel.plina.ui;

// The canvas's size, and the device's services that are reached through it.
public partial class Canvas
{
    /// <summary>A forced height in percent of the width, or NaN.</summary>
    float aspectRatio_ = float.NaN;

    public int GetWidth() => TovelPlugin.GetWidth();

    public int GetHeight() =>
        float.IsNaN(aspectRatio_) ? TovelPlugin.GetHeight() : (int)(GetWidth() * aspectRatio_ / 100 + 0.01f);

    public int GetWidth2() => GetWidth();

    public int GetHeight2() => GetHeight();

    public void SetAspectRatio(int width, int height) => aspectRatio_ = height * 100f / width;

    public void SetAspectRatio() => aspectRatio_ = float.NaN;

    public bool IsFullscreen() => TovelPlugin.IsFullscreen();

    public void Fullscreen(bool enable)
    {
        if (Forms is not { capturing_: true }) TovelPlugin.Fullscreen(enable);
    }

    public int GetStatusBarHeight() => TovelPlugin.GetStatusBarHeight();

    public int GetStatusBarPosition() => TovelPlugin.GetStatusBarPosition();

    public bool IsGetStatusBarHeight() => true;

    public bool IsGetStatusBarPosition() => false;

    /// <summary>Whether the screen is anti-aliased, which it never is.</summary>
    public bool IsLinearFilterEnable() => false;

    /// <summary>Shows the device's text entry and waits for the text.</summary>
    public string ImeOnBlock(string text, int displayMode, int inputMode) =>
        TovelPlugin.ImeOnBlock(text, displayMode, inputMode);

    public static void Vibrator(bool flag)
    {
        if (flag) Vibrator(100L);
    }

    public static void Vibrator(long ms) => Vibrator([0, ms]);

    /// <param name="pattern">Milliseconds off and on, by turns.</param>
    public static void Vibrator(long[] pattern) => TovelPlugin.Vibrator(pattern);

    // What follows has a meaning only on the carrier phones.
    public int GetSyncMillSecound(int framerate) => 0;

    public void SetDisplayCurrent(IApplication app) { }

    public void Update() { }

    public void Paint(object arg) { }

    public void LockAndUnlock() { }

    public void RemoveView() { }

    public void SetLinearFilterEnable(bool enable) { }

    public static void BackLight(bool on) { }

    public static void VersionUp(string url) { }

    public static bool JumpStore(long id) => false;

    public static bool JumpStore(string id) => false;

    public static bool JumpStoreBrenmark() => false;
}
