using System.IO;
using System.Threading;
using Mellowbite.Engine;
using tovel.plina.native;
using tovel.plina.surface;

namespace tovel.plina.form;

/// <summary>
/// One run of screenshots: a worker paces it, and the UI thread does every step that touches the screen.
/// </summary>
sealed class ScreenCapture(FormManagerBase manager, SurfaceBase view, bool saveToTmpDirectory)
{
    /// <summary>The frames the screen is given to settle before each step.</summary>
    const int SettleFrames = 10;

    /// <summary>Counted in frames, so that a window in the background does not time out.</summary>
    const int FileTimeoutFrames = 200;

    const int MaxShots = 5;

    /// <summary>A shot narrower and lower than this is of a window that was not ready.</summary>
    const int MinShotSize = 100;

    const int PollMs = 10;

    /// <summary>A shot larger than this is refused unread; a PNG of a 4K screen takes some 25 MB.</summary>
    internal const int MaxShotBytes = 256 << 20;

    readonly IApplication app = IApplication.instance_;
    readonly Canvas canvas = Canvas.GetInstance();
    readonly List<string> savedFiles = [];
    readonly bool wasPaused = manager.IsPause();
    readonly bool hadAdverts = Config.ADMOB_ENABLE;
    bool wasFullscreen;

    /// <summary>The frame of the latest step.</summary>
    int stopFrame;

    public void Start(string[] table, FormManagerBase.OnCaptureCompleted completed, bool fullscreen)
    {
        manager.SetPause(true);
        if (Config.PLINA_EDITOR) Config.ADMOB_ENABLE = false;
        wasFullscreen = canvas.IsFullscreen();
        if (fullscreen) canvas.Fullscreen(true);
        manager.capturing_ = true;
        stopFrame = app.totalFrames_;
        new JThread(() => Run(table ?? CaptureEntry.DefaultTable, completed)).Start();
    }

    void Run(string[] table, FormManagerBase.OnCaptureCompleted completed)
    {
        try
        {
            foreach (string entry in table) CapturePicture(CaptureEntry.Parse(entry));
            completed?.Invoke([.. savedFiles]);
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            TovelPlugin.ShowToast(e.Message, 0);
        }
        finally
        {
            if (!app.termination_) app.RunOnUiThread(Restore, true);
        }
    }

    void Restore()
    {
        if (!wasPaused) manager.SetPause(false);
        manager.capturing_ = false;
        canvas.Fullscreen(wasFullscreen);
        canvas.SetAspectRatio();
        if (Config.PLINA_EDITOR) Config.ADMOB_ENABLE = hadAdverts;
    }

    void CapturePicture(CaptureEntry entry)
    {
        for (int shot = 0; shot < MaxShots; shot++)
        {
            string number = JString.ValueOf(manager.captureCount_++);
            string path = Path.Combine(app.dataPath_, $"temporary_screenshot{number}.png");

            // One left by an earlier run would be taken for the new shot.
            File.Delete(path);
            WhenSettled(() =>
            {
                if (entry.HasSize) canvas.SetAspectRatio(entry.Width, entry.Height);
            });
            WhenSettled(() => PlinaUtil.CaptureScreenshot(path));
            WaitForFile(path);

            bool done = (bool)app.RunOnUiThread(() => (object)Process(path, entry), true);
            stopFrame = app.totalFrames_;
            if (done) return;
        }
        throw new InvalidOperationException("The window is too small for a screenshot.");
    }

    void WhenSettled(ThreadStart step)
    {
        while (app.totalFrames_ - stopFrame < SettleFrames) Poll();
        app.RunOnUiThread(step, true);
        stopFrame = app.totalFrames_;
    }

    void WaitForFile(string path)
    {
        while (!File.Exists(path))
        {
            if (app.totalFrames_ - stopFrame > FileTimeoutFrames)
                throw new TimeoutException("The screenshot could not be written.");
            Poll();
        }
    }

    void Poll()
    {
        JThread.Sleep(PollMs);
        if (app.termination_) throw new ThreadAbortedException();
    }

    /// <returns>False when the shot has to be taken again.</returns>
    bool Process(string path, CaptureEntry entry)
    {
        byte[] bytes = PlainFile.ReadAllBytes(path, MaxShotBytes);
        File.Delete(path);
        Image image = Image.Load(bytes, Image.Format.ARGB32, Image.Filter.Trilinear);
        try
        {
            if (image.GetWidth() < MinShotSize && image.GetHeight() < MinShotSize) return false;
            if (entry.HasSize) FitToEntry(ref image, entry);
            else CutOutView(image);
            Save(entry.FileName, PlinaUtil.EncodeToPNG(image.GetPlainTexture()));
        }
        catch (Exception e)
        {
            Log.Info(e);
            Diagnostics.Swallowed(e);
        }
        finally
        {
            image.Dispose();
        }
        return true;
    }

    void CutOutView(Image image)
    {
        float scale = app.GetScaleRatio(false);
        int width = (int)(view.width_ * 100 / scale + 0.1f);
        int height = (int)(view.height_ * 100 / scale - 1 + 0.1f);
        image.Resize(width, height, view.x_, view.y_, view.width_, view.height_ - 1);
    }

    /// <summary>
    /// Cuts the bottom off, or adds black there, until the shot has the entry's shape; then scales it.
    /// </summary>
    static void FitToEntry(ref Image image, CaptureEntry entry)
    {
        int width = image.GetWidth();
        int height = entry.HeightFor(width);
        if (image.GetHeight() < height)
        {
            int[] pixels = new int[width * height];
            Array.Fill(pixels, Graphics.BLACK);
            image.GetARGBPixels(0, 0, width, image.GetHeight(), pixels, 0);
            image.Dispose();
            image = Image.CreateImage(width, height, Image.Format.ARGB32, Image.Filter.Trilinear);
            image.SetARGBPixels(0, 0, width, height, pixels, 0);
        }
        image.Resize(entry.Width, entry.Height, 0, 0, width, height);
    }

    void Save(string name, byte[] png)
    {
        string path;
        if (saveToTmpDirectory) TovelPlugin.SaveToTmpCaptureDirectory(name, png, out path);
        else TovelPlugin.SaveToSd(name, png, out path);
        if (path != null) savedFiles.Add(path);
    }
}
