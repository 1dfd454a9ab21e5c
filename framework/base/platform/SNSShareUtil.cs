/*
 * Prepares a text and passes it, with an address and an optional picture path, to the platform's
 * share chooser. Both live ways in end in Share, which starts a routine on the UI thread. With a
 * picture, that routine holds the chooser back until the file is on disk.
 */
using System.Collections;
using System.IO;
using Mellowbite.Engine;
using tovel.plina.native;
using tovel.plina.surface;

namespace tovel.plina.util;

/// <summary>Offers a text, an address and perhaps a screenshot to the device's share chooser.</summary>
public static class SNSShareUtil
{
    public delegate void OnCaptureCompleted();

    public static void ShareText(string text, string url) => Share(Prepare(text), url ?? "", null);

    // A capture reports on its worker, and routines belong to the UI thread.
    public static void Share(string text, string url, string imagePath) =>
        IApplication.instance_.RunOnUiThread(() => Routines.Start(ShareOnceWritten(text, url, imagePath)), true);

    /// <summary>Retired: shares nothing, and calls back after two seconds.</summary>
    public static void ShareScreenshot(string text, string url, OnCaptureCompleted method)
    {
        Log.Info("ストレージにアクセス出来ないのでこの機能は廃止中");
        new JThread(() =>
        {
            // Sleeps on its own thread so that the caller is not held up.
            JThread.Sleep(2000);
            if (method != null) IApplication.instance_.RunOnUiThread(() => method(), true);
        }).Start();
    }

    /// <summary>
    /// Prepares the text once, before the capture, and so calls Share instead of ShareText, which
    /// would prepare it again.
    /// </summary>
    public static void ShareScreenshot2(string text, string url, OnCaptureCompleted method)
    {
        text = Prepare(text);
        TovelPlugin.DeleteTmpCaptureDirectory();
        IApplication.instance_.GetFormManager().Capture(
            SurfaceManagerBase.CurrentSurface, GetCaptureTables(), Captured,
            saveToTmpDirectory: false, fullscreen: true);

        void Captured(string[] files)
        {
            // The caller hears of the end of the capture even when it produced no file, and before
            // sharing starts.
            method?.Invoke();
            if (files is not [var path, ..]) return;
            Log.Info("[SNSShareUtil.ShareScreenshot] textureUrl = " + path);
            Share(text, url ?? "", path);
        }
    }

    /// <summary>
    /// One entry of width, height and name suffix, for example "1280:720,_share_screenshot".
    /// </summary>
    public static string[] GetCaptureTables() =>
        [$"{Canvas.GetInstance().GetWidth()}:{Canvas.GetInstance().GetHeight()},_share_screenshot"];

    static string Prepare(string text) => string.IsNullOrEmpty(text) ? "" : Language.LT(text, "").Replace("<br>", "\n");

    static IEnumerator ShareOnceWritten(string text, string url, string imagePath)
    {
        if (imagePath != null)
        {
            // Waits at least one frame, then looks for the file once a frame for as long as it is
            // missing.
            do yield return Routines.EndOfFrame;
            while (!File.Exists(imagePath));
            yield return Routines.EndOfFrame;
        }
        TovelPlugin.ShowShareChooser(text, url, imagePath);
    }
}
