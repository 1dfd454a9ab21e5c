using System.Linq;
using System.Security.Cryptography;
using System.Text;
using Mellowbite.Engine;

namespace tovel.plina.util;

public static partial class GraphicsFont
{
    /// <summary>The description of a decorated text, and its picture.</summary>
    public class Data() : IDisposable
    {
        /// <summary>The picture's name, without an extension.</summary>
        public string File;
        public string Text = "";
        public int FontSize = 12;

        /// <summary>Extra copies, each one unit further right, that widen the strokes.</summary>
        public int WideSize;

        /// <summary>One colour, or two or three of a gradient from the top.</summary>
        public Rgba[] FontColors = [Rgba.Black];
        public int[] FontColorEasing;

        /// <summary>None, the inner one, or the inner and the outer.</summary>
        public Rgba[] OutlineColors = [];
        public Rgba ShadowColor;
        public Image image_;
        public string langCode_ = LanguageCode;

        /// <summary>The hash stored with the picture; 0 when none was read.</summary>
        public int hashCode_;

        public Data(
            string file, string text, int fontSize, int wideSize,
            Rgba[] fontColors, int[] fontColorEasing, Rgba shadowColor, Rgba[] outlineColors) : this() =>
            Init(file, text, fontSize, wideSize, fontColors, fontColorEasing, shadowColor, outlineColors);

        public Data(
            string file, string text, int fontSize, int wideSize,
            int[] fontColors, int[] fontColorEasing, int shadowColor, int[] outlineColors)
            : this(file, text, fontSize, wideSize, Colors(fontColors), fontColorEasing,
                Graphics.ArgbToColor(shadowColor), Colors(outlineColors))
        { }

        /// <summary>Takes colours as <see cref="GetColor"/> does, several of them separated by "|".</summary>
        public Data(
            string file, string text, int fontSize, int wideSize,
            string fontColors, string fontColorEasing, string shadowColor, string outlineColors)
            : this(file, text, fontSize, wideSize, Colors(fontColors), GetInts(fontColorEasing),
                GetColor(shadowColor), Colors(outlineColors))
        { }

        public void Init(
            string file, string text, int fontSize, int wideSize,
            Rgba[] fontColors, int[] fontColorEasing, Rgba shadowColor, Rgba[] outlineColors)
        {
            (File, Text, langCode_) = (file.Split('.')[0], Language.TranslateText(text, true), LanguageCode);
            (FontSize, WideSize, FontColors, FontColorEasing) = (fontSize, wideSize, fontColors, fontColorEasing);
            (ShadowColor, OutlineColors) = (shadowColor, outlineColors ?? []);
        }

        /// <summary>The same in every run, because it is stored beside the picture.</summary>
        public override int GetHashCode()
        {
            if (hashCode_ != 0) return hashCode_;
            int[] numbers =
            [
                FontSize, WideSize, ShadowColor.ToArgb(), .. FontColors.Select(color => color.ToArgb()),
                .. FontColorEasing ?? [], .. OutlineColors.Select(color => color.ToArgb()),
            ];
            string description = string.Join(',', [File, Text, .. numbers.Select(number => JString.ValueOf(number))]);
            return BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(description)));
        }

        public void Dispose()
        {
            image_?.Dispose();
            image_ = null;
        }

        static Rgba[] Colors(int[] argb) => Array.ConvertAll(argb ?? [], Graphics.ArgbToColor);

        static Rgba[] Colors(string list) => Array.ConvertAll(list.Split('|'), GetColor);
    }
}
