using tovel.plina.surface;

namespace tovel.plina.form;

// Screenshots of the running game.
public partial class FormManagerBase
{
    /// <summary>Called on the capture's worker with the saved paths, in table order.</summary>
    public delegate void OnCaptureCompleted(string[] files);

    public volatile bool capturing_;

    /// <summary>Numbers the temporary files.</summary>
    internal int captureCount_;

    public bool IsCapturing() => capturing_;

    /// <summary>Asks for leave to write the pictures, and with it calls <see cref="Capture2"/>.</summary>
    public void Capture(
        SurfaceBase view, string[] captureTables, OnCaptureCompleted method, bool saveToTmpDirectory, bool fullscreen)
    {
        const IApplication.Permissions storage = IApplication.Permissions.WRITE_EXTERNAL_STORAGE;
        IApplication.instance_.RequestPermission(storage, null, false, granted =>
        {
            if (granted) Capture2(view, captureTables, method, saveToTmpDirectory, fullscreen);
            return true;
        });
    }

    /// <summary>Pauses the game and starts saving one picture for each entry of the table.</summary>
    /// <param name="captureTables">
    /// Entries of the form "width:height,suffix", in which both halves may be empty; null for the store sizes.
    /// </param>
    public void Capture2(
        SurfaceBase view, string[] captureTables, OnCaptureCompleted method, bool saveToTmpDirectory, bool fullscreen)
    {
        // A second capture would take the first one's pause for the player's, and leave the game paused for good.
        if (!capturing_) new ScreenCapture(this, view, saveToTmpDirectory).Start(captureTables, method, fullscreen);
    }
}
