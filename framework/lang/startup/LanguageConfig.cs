namespace tovel.plina.util;

/// <summary>Says for each language whether it is offered, what it allows, and how high it stands in the list.</summary>
public partial class LanguageConfig
{
    const int NotGiven = -1;
    const int OwnLanguagePriority = 200;
    const int OtherBuiltInPriority = 100;

    [Flags]
    public enum Flag
    {
        None = 0,

        /// <summary>The player may switch languages in the game.</summary>
        Switch = 1,

        /// <summary>Packs may be created.</summary>
        Create = 2,

        Disable = 4,

        /// <summary>Not given.</summary>
        Empty = 255,
    }

    /// <summary>The settings of one language code.</summary>
    public class Settings(string code, int priority, Flag flag)
    {
        public string code_ = code.ToLowerInvariant().Trim();
        public int priority_ = priority;
        public Flag flag_ = flag;

        public Settings(Settings other) : this(other.code_, other.priority_, other.flag_) { }

        public bool Check(Flag wanted) => (flag_ & wanted) != 0;
    }

    public int version_;

    /// <summary>The flag of every language that gives none of its own.</summary>
    public Flag flag_ = Flag.Empty;

    public readonly List<Settings> settings_ = [];

    /// <summary>Whether any language on offer carries <see cref="Flag.Switch"/>.</summary>
    public bool switchable_;

    /// <summary>Whether any language on offer carries <see cref="Flag.Create"/>.</summary>
    public bool creatable_;

    /// <summary>Whether the language archive is there.</summary>
    public bool enable_;

    /// <summary>A copy of the settings of a code, or else of its language, with the defaults filled in.</summary>
    public Settings GetLanguageSettings(string code)
    {
        var unlisted = new Settings(code, NotGiven, Flag.Empty);
        string language = Language.WithoutRegion(unlisted.code_);
        var settings = new Settings(Find(unlisted.code_) ?? Find(language) ?? unlisted);

        (int priority, Flag flag) = DefaultsOf(language);
        if (settings.priority_ == NotGiven) settings.priority_ = priority;
        if (settings.flag_ == Flag.Empty) settings.flag_ = flag_ == Flag.Empty ? flag : flag_;
        return settings;
    }

    Settings Find(string code)
    {
        for (int i = settings_.Count - 1; i >= 0; i--)
        {
            if (settings_[i].code_ == code) return settings_[i];
        }
        return null;
    }

    (int Priority, Flag Flag) DefaultsOf(string language) => Config.LANGUAGE switch
    {
        Language.JAPANESE => JapaneseBuildDefaults(language),
        Language.ENGLISH => OpenBuildDefaults(language, own: "en", lonePriority: 0),
        NotGiven when !Config.LANG_EN_ENABLE => JapaneseBuildDefaults(language),
        NotGiven => OpenBuildDefaults(language, own: Language.Japanese() ? "ja" : "en", OwnLanguagePriority),
        _ => (0, Flag.None),
    };

    (int, Flag) JapaneseBuildDefaults(string language) =>
        language == "ja" ? (enable_ ? OwnLanguagePriority : 0, Flag.None) : (0, Flag.Disable);

    /// <summary>Every language is open, but without the archive the build's own stands alone.</summary>
    (int, Flag) OpenBuildDefaults(string language, string own, int lonePriority)
    {
        if (!enable_) return language == own ? (lonePriority, Flag.None) : (0, Flag.Disable);
        int priority = language == own ? OwnLanguagePriority : language is "ja" or "en" ? OtherBuiltInPriority : 0;
        return (priority, Flag.Switch | Flag.Create);
    }
}
