using System.Globalization;
using System.Text;
using Mellowbite.Engine;
using tovel.plina.form;

namespace tovel.plina.util;

/// <summary>Decorated texts as pictures, which a tool in the editor makes for each language at double size.</summary>
public static partial class GraphicsFont
{
    const int ToolScaleRatio = 200;
    const float DrawScale = 100f / ToolScaleRatio;

    /// <summary>The texts that wait for the tool, oldest first.</summary>
    public static readonly List<Data> taskList_ = [];

    static readonly Dictionary<string, Data> renderData_ = [];

    static string LanguageCode => Language.GetLanguageCode().ToLowerInvariant();

    public static string GetFolder() => $"graphics_font/{LanguageCode}";

    /// <summary>The stored picture of a name, read afresh, or else its entry so far.</summary>
    public static Data Search(string file) => Search(file, 0, readHash: false);

    /// <summary>Also refuses a picture that was made from another description; 0 takes any.</summary>
    public static Data Search(string file, int hashCode) => Search(file, hashCode, readHash: true);

    /// <summary>In the editor, has the tool make the picture unless it is up to date.</summary>
    public static void Create(Data data, bool enforce)
    {
        if (!Config.PLINA_EDITOR) return;
        if (Search(data.File, data.GetHashCode())?.image_ != null && !enforce) return;
        Forget(data.File);
        if (App.ScaleRatio != ToolScaleRatio)
        {
            Log.Info("[GraphicsFont.Create] 画面の横幅を 480 にしてください。");
            return;
        }

        renderData_[data.File] = data;
        taskList_.Add(data);
        FormManagerBase forms = IApplication.instance_.GetFormManager();
        if (forms.GetTopForm() is not GraphicsFontForm) forms.Push(new GraphicsFontForm());
    }

    /// <param name="widthMax">Shrinks the text to fit; -1 for no limit.</param>
    /// <returns>False when there is no such picture.</returns>
    public static bool Draw(Graphics g, string file, float x, float y, int widthMax, int anchor)
    {
        if (Search(file)?.image_ is not { } image) return false;
        float scale = widthMax == -1 ? DrawScale : Math.Min(DrawScale, (float)widthMax / image.width_);
        if ((anchor & Anchors.Vertical) == 0) y += (DrawScale - scale) * image.height_ / 2;

        g.PushMatrix(Matrix.ScaleTemporary(scale, scale));
        g.BeginLocalCoordination(ref x, ref y);
        int[] corner = Graphics.GetAnchorPosition(0, 0, image.width_, image.height_, anchor);
        g.DrawImage(image, corner[0], corner[1]);
        g.EndLocalCoordination();
        g.PopMatrix();
        return true;
    }

    /// <summary>Reads "red,green,blue" with an optional alpha; no text is transparent.</summary>
    public static Rgba GetColor(string s)
    {
        if (string.IsNullOrEmpty(s)) return Rgba.Transparent;
        float[] parts = Array.ConvertAll(GetInts(s), part => part / 255f);
        return new Rgba(parts[0], parts[1], parts[2], parts.Length > 3 ? parts[3] : 1);
    }

    public static int[] GetInts(string s) => s == null ? null : Array.ConvertAll(s.Split(','), Number);

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    static Data Search(string file, int hashCode, bool readHash)
    {
        if (renderData_.TryGetValue(file, out Data known)
            && (known.langCode_ != LanguageCode || (hashCode != 0 && known.GetHashCode() != hashCode)))
            Forget(file);
        if (Read($"{file}.png") is not { } png) return renderData_.GetValueOrDefault(file);

        var data = new Data { File = file };
        if (readHash && Read($"{file}_hash.txt") is { } hash)
        {
            data.hashCode_ = Number(Encoding.UTF8.GetString(hash));
            if (hashCode != 0 && hashCode != data.hashCode_) return null;
        }
        data.image_ = Image.Load(png);
        Forget(file);
        return renderData_[file] = data;
    }

    static byte[] Read(string name) => Storage.Read(Storage.MEDIA_RESOURCE, false, $"{GetFolder()}/{name}");

    static void Forget(string file)
    {
        if (renderData_.Remove(file, out Data data)) data.Dispose();
    }
}
