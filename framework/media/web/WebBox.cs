using native;
using tovel.plina.surface;

namespace tovel.plina.ui;

/// <summary>Shows a web page over the drawn screen.</summary>
public partial class WebBox : IDisposable
{
    /// <summary>The boxes that the back key may close. In the editor the key is a preview's colour.</summary>
    public static readonly List<KeyValuePair<int, WebBox>> WebList = [];

    readonly WebBoxFlags flag_;
    readonly IBackEnd backEnd;
    bool disposed_;

    public WebBox(OnWebViewClosed callback, WebBoxFlags flag)
    {
        SurfaceBase surface = Canvas.GetInstance().GetSurfaceManager().surfaceList_[0];
        flag_ = flag;
        Fullscreen = !IsOld(flag) && !IsPluginView(flag);
        DisplayRect = new Rect(surface.x_, surface.y_, surface.width_, surface.height_);
        backEnd = Config.PLINA_EDITOR ? new EditorPreview(this)
            : IsPluginView(flag) ? new PluginView(this)
            : new DeviceView(this, IsOld(flag));

        if (backEnd is PluginView) SetViewRect(surface, 0, 0, surface.GetGameWidth(), surface.GetGameHeight());
        if (backEnd is DeviceView) Behaviour = new WebBoxBehaviour(this, callback);
    }

    public delegate void OnWebViewClosed();

    public delegate void OnLoadSuccessDelegate(string url);

    public delegate void OnLoadFailureDelegate(string url);

    public delegate void OnMessageDelegate(string msg);

    public enum LoadingStates { None, Loading, Success, Failure }

    /// <summary>One way of showing pages; each does what it can of this.</summary>
    interface IBackEnd : IDisposable
    {
        bool Visible { get; set; }

        void Load(string url);

        void Place(Rect pixels) { }

        void SetJavaScriptEnabled(bool enabled) { }

        bool TryGoBack() => false;
    }

    /// <summary>Null unless the device shows the page.</summary>
    public WebBoxBehaviour Behaviour { get; private set; }

    /// <summary>In screen pixels.</summary>
    public Rect DisplayRect { get; private set; }

    public SurfaceBase DisplaySurface { get; private set; }

    public string Url { get; private set; }

    public bool Visibility { get; private set; }

    public bool Fullscreen { get; set; }

    /// <summary>Either of these keeps the view hidden until its page has loaded.</summary>
    public bool InvisibleLoading { get; set; }

    public bool ShowProgress { get; set; }

    public LoadingStates LoadingState { get; private set; }

    public OnLoadSuccessDelegate OnLoadSuccess { get; set; }

    public OnLoadFailureDelegate OnLoadFailure { get; set; }

    public OnMessageDelegate OnMessage { get; set; }

    /// <summary>Null when the device cannot show pages in the way asked for.</summary>
    public static WebBox Create(OnWebViewClosed callback, WebBoxFlags flag) =>
        Config.PLINA_EDITOR || IsPluginView(flag) || DeviceView.Open(IsOld(flag)) ? new WebBox(callback, flag) : null;

    public static void OpenAuthWebView(string url, WebBoxFlags flag)
    {
        if (Config.PLINA_EDITOR || IsPluginView(flag)) return;
        if (IsOld(flag)) WebBoxPluginOld.OpenAuthWebView(url);
        else WebBoxPlugin.OpenAuthWebView(url);
    }

    public static bool IsOld(WebBoxFlags flag) => flag.HasFlag(WebBoxFlags.Old);

    public static bool IsPluginView(WebBoxFlags flag) => flag.HasFlag(WebBoxFlags.PluginView);

    public bool IsPluginView() => IsPluginView(flag_);

    public bool IsDispose() => disposed_;

    public void SetViewRect(SurfaceBase surface, int x, int y, int width, int height) =>
        SetViewRect(null, surface, x, y, width, height);

    /// <summary>Places the view in a surface's units, or in screen pixels without one.</summary>
    public void SetViewRect(Graphics g, SurfaceBase surface, int x, int y, int width, int height)
    {
        if (g != null) (x, y) = (x + g.GetOriginX(), y + g.GetOriginY());
        DisplaySurface = surface;
        DisplayRect = surface == null
            ? new Rect(x, y, width, height)
            : new Rect(surface.x_ + Pixels(x), surface.y_ + Pixels(y), Pixels(width), Pixels(height));
        backEnd.Place(DisplayRect);

        int Pixels(int units) => (int)(surface.scaleRatio_ * units / 100 + 0.01f);
    }

    public void UpdatePluginViewMargin() => (backEnd as PluginView)?.Place(DisplayRect);

    public void LoadUrl(string url)
    {
        Url = url.Replace("http://", "https://", StringComparison.Ordinal);
        backEnd.Load(Url);
    }

    public void SetVisible(bool visible) => backEnd.Visible = Visibility = visible;

    public bool Visible() => backEnd.Visible;

    public void SetJavaScriptEnabled(bool enabled) => backEnd.SetJavaScriptEnabled(enabled);

    /// <summary>Goes back a page, or else closes the box.</summary>
    public void Back()
    {
        if (!disposed_ && !backEnd.TryGoBack()) Dispose();
    }

    public void OnLoaded(string s)
    {
        if (LoadingState != LoadingStates.Loading) return;
        LoadingState = LoadingStates.Success;
        OnLoadSuccess?.Invoke(s);
        SetVisible(true);
    }

    public void OnError(string s)
    {
        if (LoadingState != LoadingStates.Loading) return;
        LoadingState = LoadingStates.Failure;
        OnLoadFailure?.Invoke(s);
    }

    /// <summary>A message from the page's script. "jump@" opens the browser, which takes web addresses only.</summary>
    public void OnJS(string s)
    {
        const string Jump = "jump@";
        if (s.StartsWith(Jump, StringComparison.OrdinalIgnoreCase)) Canvas.OpenBrowser(s[Jump.Length..]);
        else OnMessage?.Invoke(s);
    }

    public virtual void Dispose()
    {
        if (disposed_) return;
        disposed_ = true;
        backEnd.Dispose();
        Behaviour = null;
    }

    void BeginLoading()
    {
        LoadingState = LoadingStates.Loading;
        SetVisible(!InvisibleLoading && !ShowProgress);
    }
}
