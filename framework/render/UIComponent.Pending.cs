/*
 * Declares a component's input, display and layer settings together with the form it belongs to.
 */
namespace tovel.plina.component;

public partial class UIComponent
{
    public enum KeyInputModes { Disable, Modeless, Modal }
    /// <summary>
    /// Starts as Disable, the enum's zero value, until something assigns it.
    /// </summary>
    public KeyInputModes KeyInputMode;
    public bool visible_;
    public bool Enable;
    public Keypad Keypad;
    public enum DisplayModes { Form, Float, Manual }
    public static UIComponent Current => null;
    /// <summary>
    /// Both start as Form, the zero value.
    /// </summary>
    public DisplayModes DisplayMode, DefaultDisplayMode;
    public int Layer, DefaultLayer;
    public string Name;
    /// <summary>
    /// While this is null, NeedsRepaint returns false, so only a forced repaint gets through.
    /// </summary>
    public tovel.plina.form.FormBase Form;
    public static void AddComponentHierarchy(UIComponent component) { }
    public void InvokeAddComponent(IComponentContainer parent) { }
    public void InvokeRemoveComponent(IComponentContainer parent) { }
    public void Update(bool force) { }
    public void Draw(Graphics g) { }
    public tovel.plina.surface.TouchValue DoGetTouchValue(int type, int index) => false;
    public bool DoSetTouchValue(int type, int value) => false;
}
