using Mellowbite.Engine;
using tovel.plina.panel;

namespace tfw.panel;

// Which entries are accepted, and what the player is told about the others.
public partial class MainPanel
{
    /// <summary>Ends a text that the player wrote, so that it is never translated.</summary>
    const char EndMark = '\b';

    const string Quote = "';";

    /// <summary>Limits up to this one count characters; longer ones count columns or pixels.</summary>
    const int ShortLimit = 3;

    char[] prohibition_ = ['/', '|', '<', '>'];
    string itemName_ = "名前";
    bool endMark_ = true;
    bool trim_;
    int inputMode_ = TextBox.KANA;
    int maxLength_;

    /// <summary>The limit outside Japanese, in pixels of the default font.</summary>
    int maxWidth_;

    public void SetProhibition(char[] words) => prohibition_ = [.. words ?? []];

    public void SetItemName(string itemName) => itemName_ = itemName;

    public void SetEndMark(bool endMark) => endMark_ = endMark;

    public void SetTrim(bool trim) => trim_ = trim;

    public int GetStringWidth(string text)
    {
        var font = new Font();
        int width = font.StringWidth(text);
        font.Dispose();
        return width;
    }

    void SetRules(int maxLength, int inputMode, string itemName)
    {
        maxLength_ = maxLength;
        maxWidth_ = (int)(GetStringWidth(new string('w', maxLength)) * 1.3);
        inputMode_ = inputMode;
        itemName_ = itemName ?? itemName_;
        if (inputMode != TextBox.KANA) (endMark_, trim_) = (false, true);
    }

    string CutToMaxWidth(string text)
    {
        while (text.Length > 0 && GetStringWidth(text) > maxWidth_)
            text = text[..^(text.Length > 1 && char.IsLowSurrogate(text[^1]) ? 2 : 1)];
        return text;
    }

    /// <summary>
    /// Whether the text that the panel was made with is one that the player could have entered: the field shows it
    /// whole and holds no more characters than it takes, it has no control character, format character or line
    /// separator, which the field leaves out of what is typed, and the rules accept it.
    /// </summary>
    public bool AcceptsItsText() =>
        originalText_ == defaultText_ && originalText_.Length <= maxLength_
        && !UnseenCharacters.HasLeftOut(originalText_) && FindRefusal(originalText_) == null;

    /// <returns>The translated reason, or null for an entry that is accepted.</returns>
    internal string FindRefusal(string entry)
    {
        const string unusable = "システムの都合上 <0> は使えません";
        if (entry.Contains(Quote, StringComparison.Ordinal)) return Message(unusable, Quote);
        // A name of blanks, or of characters that draw nothing, would be shown nowhere it is used.
        if (!UnseenCharacters.HasAnythingToSee(entry)) return Message("<0>を入力して下さい", itemName_);
        if (entry.IndexOfAny(prohibition_) >= 0) return Message(unusable, string.Join(' ', prohibition_));
        if (!IsTooLong(entry)) return null;

        if (!Config.DEBUG || inputMode_ != TextBox.NUMBER) return TooLongMessage();
        Log.Info("文字数を超えましたが無視します　※デバッグ版");
        return null;
    }

    bool IsTooLong(string entry)
    {
        if (maxLength_ <= ShortLimit) return entry.Length > maxLength_;
        return Language.Japanese() ? GetStringLength(entry) > maxLength_ : GetStringWidth(entry) > maxWidth_;
    }

    string TooLongMessage()
    {
        if (!Language.Japanese()) return Language.TranslateText("内容を短くして下さい", true);
        return inputMode_ == TextBox.KANA && maxLength_ > ShortLimit
            ? Message("全角<0>文字以内にして下さい", JString.ValueOf(maxLength_ / 2))
            : Message("<0>文字以内にして下さい", JString.ValueOf(maxLength_));
    }

    static string Message(string text, string argument) =>
        StringUtil.Replace(Language.TranslateText(text, true), argument);

    /// <summary>An initial text that was left alone comes back as it was given, and so stays translatable.</summary>
    string ResultOf(string entry)
    {
        string result = entry == defaultText_ ? originalText_ : entry + EndMark;
        return endMark_ ? result : result.TrimEnd(EndMark);
    }
}
