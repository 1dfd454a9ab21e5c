namespace form;

// A language pack that somebody else made, fetched from an address that the player types.
public partial class LanguageForm
{
    /// <summary>The address typed last, which the panel offers again.</summary>
    static string langDownloadUrl_;

    byte[] langDownloadData_;

    /// <returns>The row of the stored custom pack, or null when there is none that can be read.</returns>
    static string[] CustomRow(string location)
    {
        try
        {
            if (location == null || !Storage.Exists(Storage.MEDIA_DATAFOLDER, Language.CUSTOM_LANG_FILE)) return null;

            byte[] pack = Storage.Read(Storage.MEDIA_DATAFOLDER, false, Language.CUSTOM_LANG_FILE);
            Language.LanguagePackInfo info = Language.GetLanguagePackInfo(pack);
            return [info.Title + (string.IsNullOrEmpty(info.Author) ? "" : "@" + info.Author), location];
        }
        catch (Exception e)
        {
            Log.Info(e);
            return null;
        }
    }

    void StartDownload(string address)
    {
        langDownloadUrl_ = address;
        langDownloadData_ = null;
        Push(new HttpForm(Download, ApplyDownload) { ProcessError = false });
    }

    void Download(HttpForm form, HttpForm.ResultData result) =>
        langDownloadData_ = Http.Connect(langDownloadUrl_, null, false);

    void ApplyDownload(HttpForm form, HttpForm.ResultData result)
    {
        if (result.Succeed)
        {
            SwitchTo(langDownloadUrl_, langDownloadData_);
            return;
        }

        formMan_.Push(new LanguageForm { mode_ = ModeRetry });
        formMan_.Push(SubForm.MakeDialog(result.Error));
    }
}
