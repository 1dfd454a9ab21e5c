using Mellowbite.Engine;

namespace tovel.plina.util;

public static partial class PlinaUtil
{
    public static bool CheckPlinaVersion(string version) => true;
    public static void CaptureScreenshot(string path) => GameWindow.SaveScreenshot(path);
    public static byte[] EncodeToPNG(Texture texture) => ((PixelTexture)texture).EncodePng();
}
