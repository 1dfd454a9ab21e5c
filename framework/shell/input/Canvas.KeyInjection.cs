using tovel.plina.component;
using tovel.plina.form;

namespace tovel.plina.ui;

// Key presses that screens and surfaces make themselves, and the keypad that presses go to.
public partial class Canvas
{
    const int NoKey = -1;

    /// <summary>What a floating component's layer counts for more when the focus is decided.</summary>
    const int FloatingBonus = 1000;

    /// <summary>True while the presses that arrive are those of real keys.</summary>
    bool beginPhysicalInput_;

    static FormManagerBase Forms => App?.GetFormManager();

    static FormBase TopForm => Forms?.GetTopForm();

    public void BeginPhysicalInput() => beginPhysicalInput_ = true;

    public void EndPhysicalInput() => beginPhysicalInput_ = false;

    /// <summary>Holds a key down; without <paramref name="pulse"/> it does not count as a new press.</summary>
    public void KeyDown(int key, bool pulse)
    {
        if (key == NoKey) return;

        var keypad = KeypadForInjection();
        keypad.keyEventState_ |= key;
        keypad.keyStateWork_ |= key;
        keypad.keyPulseInvalid_ = pulse ? keypad.keyPulseInvalid_ & ~key : keypad.keyPulseInvalid_ | key;
        surfaceManager_?.OnKeyDown(key);
    }

    public void KeyUp(int key)
    {
        if (key == NoKey) return;

        KeypadForInjection().keyStateWork_ &= ~key;
        surfaceManager_?.OnKeyUp(key);
    }

    /// <summary>Presses a key for exactly the next latch.</summary>
    public void KeyClick(int key)
    {
        if (key == NoKey) return;

        KeypadForInjection().keyEventState_ |= key;
        AnnounceClick(key);
    }

    /// <summary>Gives a key a pulse that shows before the next latch.</summary>
    public void KeyClickImmediate(int key)
    {
        if (key == NoKey) return;

        var keypad = GetFocusKeypad();
        keypad.keyPulse_ |= key;
        keypad.physicalInput_ = beginPhysicalInput_;
        AnnounceClick(key);
    }

    public void KeyDown(Keys key, bool pulse) => KeyDown((int)key, pulse);

    public void KeyUp(Keys key) => KeyUp((int)key);

    public void KeyClick(Keys key) => KeyClick((int)key);

    public void KeyClickImmediate(Keys key) => KeyClickImmediate((int)key);

    /// <summary>The keypad of the highest modal component, or else the default one.</summary>
    public Keypad GetFocusKeypad()
    {
        var focus = keypad_;
        int best = int.MinValue;
        int count = Forms?.GetFormsNum() ?? 0;
        for (int i = 0; i < count; i++)
        {
            if (Forms.GetForm(i)?.Components is not { } components) continue;

            foreach (var component in components)
            {
                if (FocusScore(component, onTopForm: i == count - 1) is { } score && score >= best)
                    (focus, best) = (component.Keypad, score);
            }
        }
        return focus;
    }

    static int? FocusScore(UIComponent component, bool onTopForm)
    {
        if (component is not { visible_: true, Enable: true, KeyInputMode: UIComponent.KeyInputModes.Modal })
            return null;
        if (component.DisplayMode == UIComponent.DisplayModes.Float) return component.Layer + FloatingBonus;
        return onTopForm ? component.Layer : null;
    }

    Keypad KeypadForInjection()
    {
        var keypad = GetFocusKeypad();
        keypad.physicalInputWork_ = beginPhysicalInput_;
        return keypad;
    }

    void AnnounceClick(int key)
    {
        surfaceManager_?.OnKeyDown(key);
        surfaceManager_?.OnKeyUp(key);
    }
}
