/*
 * Draws a button's glyph through ShowButton until it has been seen, then keeps across runs that it
 * is spent. ShowOnceButton finds or registers a hint under the current form's class and the
 * caller's key, and notes the frame in which it draws. UpdateOnceButtons later clears visible_ on
 * hints that are done with. All of them share onceButtons_, which is loaded on first use and saved
 * whenever a hint is added or retired.
 */
using System.Globalization;
using System.Linq;
using Mellowbite.Engine;
using tovel.plina.form;

namespace tovel.plina.ui;

// Glyphs that hint at a button until the player has seen them, and never again.
public static partial class Joystick
{
    public const string ONCEBUTTON_PREF_KEY = "@ONCE_BUTTONS2";

    const int TriggerHintGap = 12;

    internal static List<OnceButton> onceButtons_;

    public static List<OnceButton> GetOnceButtons() => onceButtons_ ??= LoadOnceButtons();

    public static void ShowOnceButton(Graphics g, Buttons button, float x, float y, string key, int scaleRatio = 100)
    {
        if (button == Buttons.None || !IsShown()) return;

        var form = IApplication.instance_.GetFormManager()?.GetCurrentForm();
        var hint = FindOrAddHint(button, $"{form?.GetType().Name}_{key}");
        // Binds the hint to the first form that asks for it in this run. UpdateOnceButtons skips
        // hints without a form, so a stored hint that is not asked for stays pending.
        hint.form_ ??= form;
        if (!hint.visible_) return;

        ShowButton(g, button, x, y, scaleRatio);
        hint.lastDrawFrame_ = IApplication.TotalFrames;
    }

    /// <summary>Hints at the two triggers, on either side of a control of the given width.</summary>
    public static void ShowOnceButtonZLZR(Graphics g, float x, float y, float width, string key, int scaleRatio = 100)
    {
        // With x at 100 and a width of 50, the glyphs stand at 88 and 162.
        ShowOnceButton(g, Buttons.ZL, x - TriggerHintGap, y, key, scaleRatio);
        ShowOnceButton(g, Buttons.ZR, x + width + TriggerHintGap, y, key, scaleRatio);
    }

    /// <summary>Retires the hints that have been seen, or whose form is gone.</summary>
    public static void UpdateOnceButtons()
    {
        foreach (var hint in GetOnceButtons())
        {
            if (!hint.visible_ || hint.form_ == null || (hint.form_.IsAlive() && !WasSeen(hint))) continue;

            hint.visible_ = false;
            // Saving only reads the list, so the loop may go on; adding or removing a hint here
            // would break the enumeration.
            SaveOnceButtons();
        }
    }

    public static void SaveOnceButtons()
    {
        if (onceButtons_ == null) return;

        Preferences.SetString(ONCEBUTTON_PREF_KEY, string.Join('\n', onceButtons_.Select(hint => hint.Pack())));
        Preferences.Save();
    }

    public static void ResetOnceButtons()
    {
        Preferences.DeleteKey(ONCEBUTTON_PREF_KEY);
        Preferences.Save();
        onceButtons_?.Clear();
    }

    static bool WasSeen(OnceButton hint)
    {
        var forms = IApplication.instance_.GetFormManager();
        // A glyph drawn in frame 100 counts as seen from frame 101, provided its form is then on
        // top in the main window and no wait is on.
        return hint.form_.CheckMainWindow() && hint.form_ == forms.GetTopForm() && !forms.IsWait()
            && IApplication.TotalFrames > hint.lastDrawFrame_;
    }

    static OnceButton FindOrAddHint(Buttons button, string key)
    {
        foreach (var known in GetOnceButtons())
        {
            if (known.key_ == key && known.button_ == button) return known;
        }

        var hint = new OnceButton { button_ = button, key_ = key, visible_ = true };
        onceButtons_.Add(hint);
        SaveOnceButtons();
        return hint;
    }

    static List<OnceButton> LoadOnceButtons()
    {
        var hints = new List<OnceButton>();
        foreach (string line in Preferences.GetString(ONCEBUTTON_PREF_KEY, "").Trim().Split('\n'))
        {
            var hint = new OnceButton();
            if (hint.Unpack(line)) hints.Add(hint);
        }
        return hints;
    }

    /// <summary>One hint, named by its form's class and the caller's key.</summary>
    public class OnceButton
    {
        public Buttons button_;
        public string key_;
        public bool visible_;
        public FormBase form_;
        public int lastDrawFrame_;

        /// <summary>
        /// Button 5 with key MapForm_zoom becomes 5,MapForm_zoom,1 and ends in 0 once spent. Lines
        /// are joined by newlines, so a key must hold neither a comma nor a newline, or Unpack
        /// cannot restore it.
        /// </summary>
        public string Pack() => FormattableString.Invariant($"{(int)button_},{key_},{(visible_ ? 1 : 0)}");

        /// <summary>Fills the hint from a stored line; false when the line is not one.</summary>
        public bool Unpack(string src)
        {
            // Both numbers must parse before anything is assigned, so a rejected line leaves the
            // hint untouched and LoadOnceButtons drops it.
            if (src.Split(',') is not [var buttonText, var key, var visibleText]
                || !int.TryParse(buttonText, CultureInfo.InvariantCulture, out int button)
                || !int.TryParse(visibleText, CultureInfo.InvariantCulture, out int visible))
            {
                return false;
            }

            (button_, key_, visible_) = ((Buttons)button, key, visible == 1);
            return true;
        }
    }
}
