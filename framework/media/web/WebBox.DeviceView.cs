using native;

namespace tovel.plina.ui;

public partial class WebBox
{
    /// <summary>The device's overlay or its browser tab. Neither reports back, so every load succeeds.</summary>
    sealed class DeviceView : IBackEnd
    {
        readonly WebBox box;
        readonly bool overlay;

        public DeviceView(WebBox box, bool overlay)
        {
            (this.box, this.overlay) = (box, overlay);
            Open(overlay);
        }

        public bool Visible
        {
            get => overlay ? WebBoxPluginOld.Visible() : WebBoxPlugin.Visible();
            set
            {
                if (overlay) WebBoxPluginOld.SetVisible(value);
                else WebBoxPlugin.SetVisible(value);
            }
        }

        public static bool Open(bool overlay) => overlay ? WebBoxPluginOld.Create() : WebBoxPlugin.Create();

        public void Load(string url)
        {
            if (overlay) WebBoxPluginOld.LoadUrl(url);
            else WebBoxPlugin.LoadUrl(url);
            box.LoadingState = LoadingStates.Success;
        }

        public void Place(Rect pixels)
        {
            if (overlay) WebBoxPluginOld.SetViewRect(pixels.X, pixels.Y, pixels.Width, pixels.Height);
            else WebBoxPlugin.SetViewRect(pixels.X, pixels.Y, pixels.Width, pixels.Height);
        }

        public void SetJavaScriptEnabled(bool enabled)
        {
            if (overlay) WebBoxPluginOld.SetJavaScriptEnabled(enabled);
            else WebBoxPlugin.SetJavaScriptEnabled(enabled);
        }

        public void Dispose()
        {
            if (overlay) WebBoxPluginOld.Dispose();
            else WebBoxPlugin.Dispose();
        }
    }
}
