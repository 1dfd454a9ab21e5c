using Mellowbite.Engine;

namespace tovel.plina.ui;

public partial class WebBox
{
    /// <summary>The name under which a web-view plug-in registers its class with the bridge.</summary>
    public const string PluginClass = "plugin.PageView";

    /// <summary>The web-view plug-in, which is never linked. Without it every load fails.</summary>
    sealed class PluginView(WebBox box) : IBackEnd
    {
        BridgeObject view = Bridge.Has(PluginClass) ? new BridgeObject(PluginClass) : null;

        public bool Visible
        {
            get => view?.Call<bool>("getVisibility") ?? false;
            set => view?.Call("setVisibility", value);
        }

        public void Load(string url)
        {
            box.BeginLoading();
            WebList.Add(new(0, box));
            if (view == null)
            {
                box.OnError(url);
                return;
            }
            view.Call("init", (Action<string>)box.OnJS, (Action<string>)box.OnError, (Action<string>)box.OnLoaded);
            view.Call("loadUrl", url);
            Place(box.DisplayRect);
        }

        public void Place(Rect pixels) => view?.Call(
            "setMargins", pixels.X, pixels.Y,
            GameWindow.Width - pixels.X - pixels.Width, GameWindow.Height - pixels.Y - pixels.Height);

        public bool TryGoBack()
        {
            if (view?.Call<bool>("canGoBack") != true) return false;
            view.Call("goBack");
            return true;
        }

        public void Dispose()
        {
            box.SetVisible(false);
            view?.Dispose();
            view = null;
            WebList.RemoveAll(entry => entry.Value == box);
        }
    }
}
