using System.IO;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Framework.Tests.Media;

public class WebBoxTests
{
    [Theory, InlineData((WebBoxFlags)0), InlineData(WebBoxFlags.Old)]
    public Task The_device_opens_pages_over_https_and_a_page_may_jump_to_web_addresses_only(WebBoxFlags flag) =>
        Isolated.Run(() =>
        {
            using var game = TestApp.Start();
            var (closed, messages) = (false, new List<string>());
            WebBox box = WebBox.Create(() => closed = true, flag);
            box.OnMessage = messages.Add;
            box.LoadUrl("http://example.test/?to=http://b");
            // The word before the first @ is matched without regard to case, and the rest is the
            // address, which may contain another @. A file address is neither opened nor passed on
            // as a message, while text that does not begin with the jump word goes to OnMessage.
            foreach (string text in new[] { "JUMP@https://example.test/a@b", "jump@file:///bin/sh", "x@jump", "jump" })
                box.OnJS(text);
            box.Behaviour.OnWebViewClose("");

            Assert.Equal(
                ["https://example.test/?to=https://b", "https://example.test/a@b?_lh=en-US"], game.OpenedLinks);
            Assert.Equal(["x@jump", "jump"], messages);
            Assert.Equal((WebBox.LoadingStates.Success, true, true), (box.LoadingState, closed, box.IsDispose()));
        });

    [Fact]
    public Task A_plug_in_view_shows_once_loaded_and_goes_back_before_it_closes() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        Bridge.Register(WebBox.PluginClass, typeof(PageView));
        var loads = new List<string>();
        var box = new WebBox(null, WebBoxFlags.PluginView) { InvisibleLoading = true, OnLoadSuccess = loads.Add };
        game.App.Surface.SetLocation(5, 5);
        game.App.Surface.SetScaleRatio(150);
        box.SetViewRect(game.App.Surface, 10, 20, 100, 50);
        // Margins are distances from the window's edges. With the surface at 5, 5 and a scale of
        // 150 per cent, left is 5 + 10 * 1.5 = 20 and top 5 + 20 * 1.5 = 35. The right edge lies
        // at 20 + 150 = 170 and the bottom one at 35 + 75 = 110.
        Assert.Equal((20, 35, GameWindow.Width - 170, GameWindow.Height - 110), PageView.Margins);

        box.LoadUrl("https://example.test/1");
        box.LoadUrl("https://example.test/2");
        Assert.False(box.Visible());
        // In C# \0 is one NUL, so the stream holds a NUL, the digit 1 and "first", and so on. Only
        // the first report reaches OnLoadSuccess, and the later ones leave the state at Success.
        box.ReadPreview(new MemoryStream("\01first\01second\00late\0"u8.ToArray()));
        Assert.Equal(["first"], loads);
        Assert.Equal((WebBox.LoadingStates.Success, true), (box.LoadingState, box.Visible()));

        // Two pages were loaded, so the first Back returns to page one and the second, with
        // nothing left to go back to, closes the box.
        box.Back();
        Assert.False(box.IsDispose());
        box.Back();
        Assert.Equal((true, 0), (box.IsDispose(), WebBox.WebList.Count));
    });

    public class PageView
    {
        int pages;
        bool visible;

        /// <summary>
        /// Static, because the test registers only the type and holds no instance to ask.
        /// </summary>
        public static (int, int, int, int) Margins { get; private set; }

        public void Init(Action<string> script, Action<string> failed, Action<string> loaded) { }

        public void LoadUrl(string url) => pages++;

        public bool CanGoBack() => pages > 1;

        public void GoBack() => pages--;

        public bool GetVisibility() => visible;

        public void SetVisibility(bool value) => visible = value;

        public void SetMargins(int left, int top, int right, int bottom) => Margins = (left, top, right, bottom);
    }
}
