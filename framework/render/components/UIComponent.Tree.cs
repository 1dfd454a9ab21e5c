/*
 * Keeps the tree of components: a container adds a child to its list, sets the child's Parent and
 * Form, and counts a holder through InvokeAddComponent. RemoveComponent counts it out again, and
 * when no holder is left the child is disposed, which detaches it and then disposes its own
 * children. A static list remembers kept components, whose Dispose stops after detaching until
 * RemoveKeepComponents ends them.
 */
using System.Linq;
using tovel.plina.form;

namespace tovel.plina.component;

// Who holds a component, whom it holds, and its end.
public partial class UIComponent
{
    static readonly List<UIComponent> keepComponents_ = [];

    bool keep_;

    /// <summary>The number of containers that hold the component.</summary>
    int holders;

    public FormBase Form { get; set; }

    /// <summary>Null when a form holds the component.</summary>
    public UIComponent Parent { get; set; }

    public virtual List<UIComponent> Components { get; set; } = [];

    public DisplayModes DefaultDisplayMode { get; set; }

    public int DefaultLayer { get; set; }

    public bool IsDispose { get; set; }

    /// <summary>What stands for the component in the editor; null outside it.</summary>
    public VeskComponent EditorObject { get; set; }

    /// <summary>A kept component outlives its container until <see cref="RemoveKeepComponents"/>.</summary>
    public bool Keep
    {
        get => keep_;
        set
        {
            keep_ = value;
            // The list takes a component once however often Keep is set, and setting false leaves
            // its entry there.
            if (value && !keepComponents_.Contains(this)) keepComponents_.Add(this);
        }
    }

    internal bool IsHeld => holders > 0;

    /// <summary>
    /// The component's own form wins; otherwise the search climbs the parents and gives null at a
    /// root without a form.
    /// </summary>
    FormBase NearestForm => Form ?? Parent?.NearestForm;

    public static void RemoveKeepComponents()
    {
        // The list is read afresh on each turn, so components that become kept during a Dispose
        // are handled too.
        while (keepComponents_ is [.., var last])
        {
            keepComponents_.RemoveAt(keepComponents_.Count - 1);
            if (last.IsDispose) continue;
            // Dispose would stop after Detach while this flag is set.
            last.keep_ = false;
            last.Dispose();
        }
    }

    public static void AddComponentHierarchy(UIComponent component)
    {
        if (Config.PLINA_EDITOR) App.Run(() => component.EditorObject = new VeskComponent(component));
    }

    /// <summary>A floating component goes to the form instead, if there is one.</summary>
    public virtual T AddComponent<T>(T component, DisplayModes mode, int layer) where T : UIComponent
    {
        if (mode == DisplayModes.Float && NearestForm is { } form) return form.AddComponent(component, mode, layer);

        (component.DisplayMode, component.Layer) = (mode, layer);
        Components.Add(component);
        component.Parent = this;
        // A container without a form leaves the child's own Form as it was.
        component.Form = NearestForm ?? component.Form;
        AddComponentHierarchy(component);
        // The OnAddComponent hook runs in here, so Parent and Form have to be set first.
        component.InvokeAddComponent(this);
        return component;
    }

    public virtual T AddComponent<T>(T component) where T : UIComponent =>
        AddComponent(component, component.DefaultDisplayMode, component.DefaultLayer);

    public virtual void RemoveComponent(UIComponent component) => component.InvokeRemoveComponent(this);

    /// <summary>
    /// Looks at direct children only and accepts derived types; null when nothing matches.
    /// </summary>
    public virtual T GetComponent<T>() where T : UIComponent => Components.OfType<T>().FirstOrDefault();

    public virtual List<T> GetComponents<T>() where T : UIComponent => [.. Components.OfType<T>()];

    public virtual T GetComponent<T>(string name) where T : UIComponent =>
        Components.OfType<T>().FirstOrDefault(c => c.Name == name);

    /// <summary>
    /// Unlike the generic form, this needs the exact type, so a subclass does not match.
    /// </summary>
    public virtual UIComponent GetComponent(Type type) => Components.Find(c => c.GetType() == type);

    public virtual List<UIComponent> GetComponents(Type type) => Components.FindAll(c => c.GetType() == type);

    public virtual UIComponent GetComponent(Type type, string name) =>
        Components.Find(c => c.GetType() == type && c.Name == name);

    public virtual UIComponent GetComponent(string name) => Components.Find(c => c.Name == name);

    public void InvokeAddComponent(IComponentContainer parent)
    {
        holders++;
        OnAddComponent(this);
        Offscreen.ResetOffscreen();
    }

    public void InvokeRemoveComponent(IComponentContainer parent)
    {
        // Stops at 0, so a removal without an earlier add still leads to Dispose and not to a
        // negative count.
        holders = Math.Max(holders - 1, 0);
        OnRemoveComponent(this);
        if (!IsHeld) Dispose();
        Offscreen.ResetOffscreen();
    }

    public virtual void Dispose()
    {
        Detach();
        if (keep_) return;
        // Runs backwards because a child's Detach takes it out of this list, which would make a
        // forward loop skip the next one.
        for (int i = Components.Count - 1; i >= 0; i--) Components[i].Dispose();
        OnDispose();
        Offscreen.Release();
        IsDispose = true;
    }

    protected virtual void OnAddComponent(IComponentContainer component) { }

    protected virtual void OnRemoveComponent(IComponentContainer component) { }

    protected virtual void OnDispose() { }

    void Detach()
    {
        Form?.Components.Remove(this);
        Parent?.Components.Remove(this);
        (Form, Parent) = (null, null);
        // The delegate is bound to the present editor object, so clearing the property afterwards
        // does not affect it.
        if (EditorObject != null) App.Run(EditorObject.Destroy);
        EditorObject = null;
    }
}
