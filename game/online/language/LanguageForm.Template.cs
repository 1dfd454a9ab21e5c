using System.IO;
using tovel.plina.system;

namespace form;

// For translators: the game's texts go to the server as a template, whose page then opens in the browser.
public partial class LanguageForm
{
    const string OriginalFileKey = "orgFile", CopyFileKey = "copyFile";

    void StartTemplateUpload(bool japanese) =>
        Push(new HttpForm((_, result) => UploadTemplate(japanese, result), OpenTemplatePage));

    static void UploadTemplate(bool japanese, HttpForm.ResultData result)
    {
        Language.MakeLangPackTemplate(
            japanese, AppData.APPLI_VERSION, out string file, out string original, out string copy, true);
        if (copy == null)
        {
            Upload(OriginalFileKey, file, original);
            return;
        }

        string stem = Path.GetFileNameWithoutExtension(file);
        Upload(OriginalFileKey, stem + "(org).csv", original);
        Upload(CopyFileKey, stem + "(cpy).csv", copy);

        void Upload(string key, string name, string text)
        {
            TovelBase service = TovelBase.GetInstance();
            int hash = StableHash(text);
            if (service.ConnectLangPackCheck(name, AppData.APPLI_VERSION, hash))
                service.ConnectLangPackSet(name, AppData.APPLI_VERSION, hash, text);
            result.Add(key, name);
        }
    }

    static void OpenTemplatePage(HttpForm form, HttpForm.ResultData result) =>
        TovelBase.GetInstance().ConnectLangPackWeb(
            (string)result.Get(OriginalFileKey), (string)result.Get(CopyFileKey));

    /// <summary>The same in every run, unlike a string's own hash code, as the server remembers it.</summary>
    static int StableHash(string text)
    {
        int hash = 0;
        foreach (char c in text) hash = unchecked(hash * 31 + c);
        return hash;
    }
}
