using System.IO;

namespace tovel.plina.form;

// The editor's soft key that writes a language pack's template to disk.
public partial class LanguageSelectForm
{
    /// <summary>Writes a translators' template: from the Japanese for its neighbours, else from the English.</summary>
    public void CreateLangPack()
    {
        string suffix = langs_[index_] switch
        {
            "日本語" => "_ja",
            "中文(简体)" => "_SC",
            "中文(繁體)" => "_TC",
            "한국어" => "_ko",
            _ => null,
        };
        var now = JCalendar.GetInstance();
        int version = now.Get(JCalendar.YEAR) * 100 + now.Get(JCalendar.MONTH);
        Language.MakeLangPackTemplate(
            suffix != null, version, out string file, out string original, out string copy, true);

        string folder = Directory.CreateDirectory(Path.Combine("..", "..", "Localize")).FullName;
        Log.Info($"outputCSV[{folder}]");
        if (suffix != null) file = file.Replace("_ja", suffix);
        string stem = Path.GetFileNameWithoutExtension(file);
        Write(copy == null ? file : stem + "(org).csv", original);
        if (copy != null) Write(stem + "(cpy).csv", copy);

        void Write(string name, string text) =>
            File.WriteAllText(Path.Combine(folder, name), text.Replace("\n", "\r\n"));
    }
}
