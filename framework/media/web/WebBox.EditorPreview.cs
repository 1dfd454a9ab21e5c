using System.Diagnostics;
using System.Text;
using tovel.plina.form;
using EditorDialog = tovel.plina.native.util.Dialog;

namespace tovel.plina.ui;

public partial class WebBox
{
    /// <summary>Passes on what a preview prints: messages that end in a zero byte and begin with their kind.</summary>
    internal void ReadPreview(System.IO.Stream output)
    {
        var message = new List<byte>();
        for (int next; (next = output.ReadByte()) >= 0;)
        {
            if (next != 0)
            {
                message.Add((byte)next);
                continue;
            }
            string text = Encoding.UTF8.GetString([.. message]);
            message.Clear();
            if (text is ['0', .. var failed]) OnError(failed);
            else if (text is ['1', .. var loaded]) OnLoaded(loaded);
            else if (text is ['2', .. var script]) OnJS(script);
        }
    }

    /// <summary>The editor's dialog program, which shows the page wherever it finds the box's key colour.</summary>
    sealed class EditorPreview(WebBox box) : IBackEnd
    {
        Process process;

        public bool Visible { get; set; }

        public void Load(string url)
        {
            box.BeginLoading();
            Stop();
            var (_, r, g, b) = Graphics.GetColorElements(TakeKeyColor());
            if (box.Fullscreen) FormManagerBase.GetInstance().SetPause(true);
            EditorDialog.ShowPlinaDialog(
                box.Fullscreen ? _ => Resume() : null,
                ["web", box.Fullscreen ? 1 : 0, FormattableString.Invariant($"{r},{g},{b}"), url]);

            process = EditorDialog.LastProcess;
            if (process is { } started) new JThread(() => Watch(started)).Start();
            else if (box.Fullscreen) Resume();
        }

        public void Dispose()
        {
            box.SetVisible(false);
            Stop();
            for (int i = 0; i < WebList.Count; i++)
            {
                if (WebList[i].Value == box) WebList[i] = new(WebList[i].Key, null);
            }
        }

        int TakeKeyColor()
        {
            int index = WebList.FindIndex(entry => entry.Value == box);
            if (index < 0) index = WebList.FindIndex(entry => entry.Value == null);
            if (index < 0) WebList.Add(new(Graphics.GetColorOfRGB(255, 254, 253 - (index = WebList.Count)), null));
            WebList[index] = new(WebList[index].Key, box);
            return WebList[index].Key;
        }

        void Resume()
        {
            FormManagerBase.GetInstance().SetPause(false);
            box.Dispose();
        }

        void Watch(Process preview)
        {
            try
            {
                box.ReadPreview(preview.StandardOutput.BaseStream);
            }
            catch (Exception e) when (e is System.IO.IOException or InvalidOperationException)
            {
                // The preview has gone.
            }
        }

        /// <summary>Ends this box's own preview, and with its output the watcher.</summary>
        void Stop()
        {
            try
            {
                process?.Kill();
            }
            catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
            {
                // It has ended already.
            }
            process = null;
        }
    }
}
