using System.IO;
using tovel.plina.system;
using Settings = Mellowbite.Engine.Settings;

namespace system.form;

/// <summary>Holds the maker's news and their banners, fetched or else from the copy on the device.</summary>
public class NewsForm() : MyFormBase(FORMID_NEWS)
{
    public const int FORMID_NEWS = 913;

    public const string PRE_DIR = Storage.NewsFolder;
    public const string FILE_NAME = "news.bin";

    // The fields of an entry. Entries are separated by "|".
    public const char DELIMITER = '#';
    public const int IMG_NAME = 0;
    public const int INTRO = 1;
    public const int BNR_INTRO = 2;
    public const int URL = 3;

    static NewsForm news_;

    /// <summary>The list as it was last received.</summary>
    byte[] byteDataList_;

    string[] imgNameList_, introList_, bnrIntroList_, urlList_;
    byte[][] byteImgList_;
    Image[] bnrImgList_;
    bool active_;

    static string domein_ => MyConfig.DEBUG ? TovelBase.COM_DEV : TovelBase.COM_PUB;

    static string imgPath_ => domein_ + Settings.Current.NewsFolder;

    public static NewsForm GetInstance()
    {
        if (news_ != null) return news_;

        news_ = new NewsForm();
        news_.Init();
        return news_;
    }

    public static string GetLangCodeByNews() => Language.GetLanguageCode().Replace("-", "", StringComparison.Ordinal);

    /// <exception cref="InvalidDataException">An entry lacks the field.</exception>
    public static string[] GetDataFromList(string[] pieces, int field) => Array.ConvertAll(pieces, piece =>
        piece.Split(DELIMITER) is var fields && field < fields.Length
            ? fields[field]
            : throw new InvalidDataException("A news entry has too few fields."));

    public static bool ExistPreferences(string key) => Storage.Exists(Storage.MEDIA_DATAFOLDER, PRE_DIR + key);

    public static byte[] GetPreferences(string key) => Storage.Read(Storage.MEDIA_DATAFOLDER, true, PRE_DIR + key);

    public static void PutPreferences(string key, byte[] data) =>
        Storage.Write(Storage.MEDIA_DATAFOLDER, true, PRE_DIR + key, data);

    /// <returns>Null when the picture cannot be had.</returns>
    public static byte[] GetImgDataFrmSrv(string name)
    {
        if (domein_ == "") return null;
        try
        {
            return Http.Connect(imgPath_ + "getImgData.php?img=" + name, null, false) is { Length: > 0 } picture
                ? picture
                : null;
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            Log.Info("バナー画像の取得に失敗しました。");
            return null;
        }
    }

    /// <summary>Whether a list and all of its banners are loaded.</summary>
    public bool isNewsActive() => active_;

    public Image[] GetBnrImgList() => bnrImgList_;

    public string[] GetIntroList() => introList_;

    public string[] GetBnrIntroList() => bnrIntroList_;

    public string[] GetUrlList() => urlList_;

    /// <summary>Loads everything; it blocks on the network, so call it from a worker thread.</summary>
    public void GetNewsData()
    {
        active_ = false;
        bool fresh = GetNewsDataFrmSrv();
        if (!fresh && !GetNewsDataFrmDevice())
        {
            Log.Info("表示できるお知らせ情報がありません。");
            return;
        }
        if (!LoadBanners()) return;

        if (fresh) SetNewsDataToDevice();
        active_ = true;
    }

    public bool GetNewsDataFrmSrv() => Adopt(GetNewsDataListFrmSrv());

    public bool GetNewsDataFrmDevice() => Adopt(SplitEntries(GetPreferences(FILE_NAME)));

    /// <returns>The entries, or null when the server has none or cannot be reached.</returns>
    public string[] GetNewsDataListFrmSrv()
    {
        if (domein_ == "") return null;
        try
        {
            byteDataList_ = TovelBase.Connect(domein_ + "com/cgi/getNews.php?lang=" + GetLangCodeByNews());
            return SplitEntries(byteDataList_);
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            Log.Info("サーバ取得に失敗したため、端末からお知らせ情報を復帰します。");
            return null;
        }
    }

    /// <summary>The list goes last, so that the copy never names a banner that it lacks.</summary>
    public void SetNewsDataToDevice()
    {
        for (int i = 0; i < imgNameList_.Length; i++) PutPreferences(imgNameList_[i], byteImgList_[i]);
        PutPreferences(FILE_NAME, byteDataList_);
    }

    public override string ToString() => "NewsForm";

    static string[] SplitEntries(byte[] list) =>
        list is { Length: > 0 } ? StringUtil.Split(JString.New(list), "|") : null;

    bool Adopt(string[] entries)
    {
        if (entries == null) return false;

        (imgNameList_, introList_, bnrIntroList_, urlList_) = (
            GetDataFromList(entries, IMG_NAME), GetDataFromList(entries, INTRO),
            GetDataFromList(entries, BNR_INTRO), GetDataFromList(entries, URL));
        return true;
    }

    bool LoadBanners()
    {
        byteImgList_ = new byte[imgNameList_.Length][];
        bnrImgList_ = new Image[imgNameList_.Length];
        for (int i = 0; i < imgNameList_.Length; i++)
        {
            byteImgList_[i] = FindBanner(imgNameList_[i]);
            bnrImgList_[i] = Decode(byteImgList_[i]);
            if (bnrImgList_[i] == null) return false;
        }
        return true;
    }

    // The name comes from the server and becomes a file's.
    static byte[] FindBanner(string name)
    {
        if (!Storage.IsPlainName(name) || name == FILE_NAME) return null;
        return ExistPreferences(name) ? GetPreferences(name) : GetImgDataFrmSrv(name);
    }

    static Image Decode(byte[] picture)
    {
        try
        {
            return picture == null ? null : Image.Load(picture);
        }
        catch (InvalidDataException e)
        {
            Log.Info(e);
            return null;
        }
    }
}
